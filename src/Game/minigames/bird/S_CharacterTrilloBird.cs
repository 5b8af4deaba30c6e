namespace MonsterChase.Game;

/// <summary>
/// The bird chase player: walks by the joystick or the keyboard, looks by drag,
/// falls by gravity, rides the platforms it stands on, and sends its drone at the target under the screen centre.
/// </summary>
public sealed class S_CharacterTrilloBird : Behaviour
{
    public float moveSpeed = 5f;
    public float lookSpeedMobile = 0.1f;
    public float m_Yaw;
    public float m_Pitch;
    public CharacterController? controller;
    public Vector3 playerVelocity;
    public bool m_IsGrounded;
    public float gravityValue = -9.81f;
    public bool m_StopUpdate;
    public Transform? m_CameraTrans;
    public LayerMask m_IgnoreLayerMark;
    public S_DroneController? m_DroneController;
    public Transform? m_PosVFXWin;
    public S_MiniGameAudioManager? m_AudioManager;

    /// <summary>The per-frame step, run by the round while it plays.</summary>
    public void Func_Update()
    {
        if (m_StopUpdate)
            return;
        if (Input.GetKeyUp(KeyCode.F))
            Func_ClickBtn();
        if (controller == null)
            return;
        m_IsGrounded = controller.IsGrounded;
        if (m_IsGrounded && playerVelocity.Y < 0f)
            playerVelocity = playerVelocity.WithY(0f);
        Look();
        Walk();
        playerVelocity = playerVelocity.WithY(playerVelocity.Y + (gravityValue * Time.DeltaTime));
        controller.Move(playerVelocity * Time.DeltaTime);
    }

    /// <summary>The drone tap: the drone flies to a drone target under the screen centre; anything else is ignored.</summary>
    public void Func_ClickBtn()
    {
        if (m_CameraTrans == null || m_DroneController == null)
            return;
        if (!Physics.Raycast(m_CameraTrans.Position, m_CameraTrans.Forward, out var hit, float.PositiveInfinity, ~m_IgnoreLayerMark.Value))
            return;
        if (hit.Collider.GetComponent<S_TriggerMoveObj>() != null || hit.Collider.GetComponent<S_TriggerStopTrilloBird>() != null)
            m_DroneController.Func_MoveToPos(hit.Point);
    }

    public void Func_StopUpdate() => m_StopUpdate = true;

    public void Func_EnableUpdate(Quaternion rotation)
    {
        Transform.LocalRotation = rotation;
        Func_EnableUpdate();
    }

    /// <summary>Keeps the facing, reads the look angles back from it and gives the control back.</summary>
    public void Func_EnableUpdate()
    {
        var euler = Transform.LocalEulerAngles;
        m_Yaw = S_PlayerHandController.Wrap(euler.Y);
        m_Pitch = S_PlayerHandController.Wrap(euler.X);
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
    }

    /// <summary>Rides a platform (or leaves it) without turning in the world.</summary>
    public void Func_SetParent(Transform? parent)
    {
        m_StopUpdate = true;
        Transform.SetParent(parent, true);
        m_StopUpdate = false;
    }

    /// <summary>A revival puts the player at a checkpoint, off any platform, facing its way.</summary>
    public void Func_Respawn(Vector3 position, Quaternion rotation)
    {
        if (Transform.Parent != null)
            Transform.SetParent(null, true);
        if (controller != null)
            controller.Enabled = false;
        Transform.Position = position;
        Transform.LocalRotation = rotation;
        if (controller != null)
            controller.Enabled = true;
        Func_EnableUpdate();
    }

    public void Func_SpawnVfxWin() => S_PlayerHandController.ShowWin(m_PosVFXWin, m_AudioManager);

    /// <summary>The pitch keeps to [0, 90] and [300, 360]; the body turns with the look.</summary>
    private void Look()
    {
        m_Yaw += Input.GetAxis("Mouse X") * lookSpeedMobile;
        m_Pitch += Input.GetAxis("Mouse Y") * lookSpeedMobile;
        m_Pitch = S_PlayerHandController.ClampPitch(S_PlayerHandController.Wrap(Quaternion.Euler(m_Pitch, m_Yaw, 0f).EulerAngles.X));
        Transform.Rotation = Quaternion.Euler(-m_Pitch, m_Yaw, 0f);
    }

    /// <summary>Full input moves <see cref="moveSpeed"/> squared units a second.</summary>
    private void Walk()
    {
        if (m_CameraTrans == null || controller == null)
            return;
        // The on-screen joystick feeds the same named axes as the keyboard.
        var h = Input.GetAxis("Horizontal");
        var v = Input.GetAxis("Vertical");
        var right = S_PlayerHandController.Flat(m_CameraTrans.Right);
        var forward = S_PlayerHandController.Flat(m_CameraTrans.Forward);
        controller.Move(((right * h * moveSpeed) + (forward * v * moveSpeed)) * Time.DeltaTime * moveSpeed);
    }
}
