namespace MonsterChase.Game;

/// <summary>Turns its parent (a world-space label holder) to the player camera's orientation every physics step.</summary>
public sealed class AutoRotateUI : Behaviour
{
    [NonSerialized]
    private Transform? cameraTransform;

    protected override void Start()
    {
        var manager = FindObjectOfType<CameraManager>();
        cameraTransform = manager != null ? manager.GetCameraPlayer() : null;
    }

    protected override void FixedUpdate()
    {
        var parent = Transform.Parent;
        if (cameraTransform == null || parent == null)
            return;
        var rotation = cameraTransform.Rotation;
        parent.LookAt(parent.Position + (rotation * Vector3.Forward), rotation * Vector3.Up);
    }
}
