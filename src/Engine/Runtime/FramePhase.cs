namespace MonsterChase.Engine;

/// <summary>Points in the frame where engine systems (physics, input, tweens, animation, rendering) run.</summary>
internal enum FramePhase
{
    /// <summary>Inside each fixed step, after the fixed-update hooks: physics and its contact callbacks.</summary>
    FixedStep,

    /// <summary>Before the per-frame hooks: input state for this frame.</summary>
    Input,

    /// <summary>After the per-frame hooks: tweens in normal and unscaled time.</summary>
    Update,

    /// <summary>After routines resume: animators.</summary>
    Animation,

    /// <summary>After the late hooks: camera-relative work such as UI layout.</summary>
    LateUpdate,

    /// <summary>After destroys: drawing.</summary>
    Render,
}

/// <summary>An engine service that lives as long as its world (physics, navigation, tweens, ...).</summary>
internal interface IWorldService
{
    void Attach(World world);
}
