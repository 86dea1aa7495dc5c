namespace Ringway.Game;

/// <summary>The two views of a run. The long lens keeps the next five or six notes apart.</summary>
static class CameraArt
{
    [Resource("SceneObj/normalVCam")]
    static SceneObject Normal() => View("normalVCam", fieldOfView: 29, priority: 10);

    [Resource("SceneObj/speedVCam")]
    static SceneObject Speed() => View("speedVCam", fieldOfView: 34, priority: 0);

    static SceneObject View(string name, float fieldOfView, int priority) =>
        new SceneObject(name, new Transform { LocalAngles = new(2.6f, 0, 0) }).With(
            new VirtualCamera { Offset = new(0, 0.55f, -8), FieldOfView = fieldOfView, Priority = priority });
}
