namespace Ringway.Engine;

/// <summary>A component that knows how much room its content takes, for a <see cref="SizeFitter"/> to ask.</summary>
public interface IContentSize
{
    float Measure(Axis axis);
}
