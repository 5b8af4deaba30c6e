namespace MonsterChase.Game;

/// <summary>
/// A conveyor floor: every strip glides to the common target, jumps back to the common start and glides again, so
/// the floor seems to stream past. It is a course mover, so a round starts, stops and wrecks it with the others; it
/// can also fall apart, each strip piece becoming a free physics body.
/// </summary>
public sealed class S_FloorParallaxManager : S_I_KinetraMoveController
{
    public const float DropDepth = 20f;
    public const float DropTime = 0.5f;

    public S_FloorParallaxObj[] m_FloorParallaxObj = [];
    public Transform? m_StartTrans;
    public Transform? m_Target;
    public bool m_RunOnstart;

    protected override void Start()
    {
        if (m_RunOnstart)
            Func_StartFloorParalax();
    }

    protected override void Update()
    {
#if DEBUG
        // A development aid for trying the fall; players have no such key.
        if (Input.GetKeyDown(KeyCode.Q))
            Func_FallingFloorParallax();
#endif
    }

    public void Func_StartFloorParalax()
    {
        if (m_StartTrans == null || m_Target == null)
            return;
        foreach (var strip in m_FloorParallaxObj)
        {
            if (strip != null)
                strip.Func_StartMoveParallax(m_Speed, m_StartTrans, m_Target);
        }
    }

    public void Func_StopFloorParallax()
    {
        foreach (var strip in m_FloorParallaxObj)
        {
            if (strip != null)
                strip.Func_StopMove();
        }
    }

    /// <summary>The strips stop and every piece of every strip gets a body of its own and falls. There is no way back.</summary>
    public void Func_FallingFloorParallax()
    {
        Func_StopFloorParallax();
        foreach (var strip in m_FloorParallaxObj)
        {
            if (strip == null)
                continue;
            foreach (var piece in strip.Transform)
            {
                if (piece.GetComponent<Rigidbody>() == null)
                    piece.GameObject.AddComponent<Rigidbody>();
            }
        }
    }

    public override void Func_StartMove()
    {
        base.Func_StartMove();
        Func_StartFloorParalax();
    }

    public override void Func_StopMove() => Func_StopFloorParallax();

    /// <summary>The floor stops and drops by <see cref="DropDepth"/>; a later start runs the strips where it dropped to.</summary>
    public override void Func_DestructionEffectActive()
    {
        Func_StopMove();
        NewSequence();
        m_MoveSequence!.Append(Transform.TweenMove(Transform.Position - new Vector3(0f, DropDepth, 0f), DropTime));
    }
}
