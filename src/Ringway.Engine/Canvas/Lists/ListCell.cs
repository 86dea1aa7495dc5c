namespace Ringway.Engine;

/// <summary>Tells a recycling list of a click on one of its cells.</summary>
sealed class ListCell : Component, IClickHandler
{
    public Action<SceneObject>? Clicked { get; set; }

    public void OnClick(PointerEvent pointer) => Clicked?.Invoke(Object);
}
