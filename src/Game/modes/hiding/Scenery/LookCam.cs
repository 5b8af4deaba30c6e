/*
 * Turns the object in LateUpdate to the camera's own forward and up, not towards its position, and
 * fetches Camera.Main again when cam is null.
 */
namespace MonsterChase.Game.Hiding;

/// <summary>Keeps a label turned the way the camera looks.</summary>
public sealed class LookCam : Behaviour
{
    [NonSerialized] public Camera? cam;

    protected override void Awake() => cam = Camera.Main;

    protected override void LateUpdate()
    {
        if (cam == null)
            cam = Camera.Main;
        if (cam == null)
            return;
        var view = cam.Transform;
        Transform.LookAt(Transform.Position + view.Forward, view.Up);
    }
}
