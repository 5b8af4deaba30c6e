namespace MonsterChase.Game;

/// <summary>Turns the player's view with the look axes, kept within the yard in front of it.</summary>
internal sealed class ShooterLook : Behaviour
{
    public const float Speed = 0.15f;
    public const float MaxYaw = 40f;
    public const float MinPitch = -25f;
    public const float MaxPitch = 30f;

    [NonSerialized] private float yaw;
    [NonSerialized] private float pitch;

    protected override void Start() => pitch = Transform.EulerAngles.X > 180f ? Transform.EulerAngles.X - 360f : Transform.EulerAngles.X;

    protected override void Update()
    {
        yaw = Math.Clamp(yaw + (Input.GetAxis("Mouse X") * Speed), -MaxYaw, MaxYaw);
        pitch = Math.Clamp(pitch - (Input.GetAxis("Mouse Y") * Speed), MinPitch, MaxPitch);
        Transform.EulerAngles = new Vector3(pitch, 180f + yaw, 0f);
    }
}
