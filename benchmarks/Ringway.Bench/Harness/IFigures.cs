namespace Ringway.Bench;

/// <summary>A group of figures. Every class that implements this is found and measured.</summary>
public interface IFigures
{
    IEnumerable<Figure> Measure();
}
