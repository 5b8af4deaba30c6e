namespace MonsterChase.Engine;

/// <summary>Easing curves for tweens: the standard in, out and in-out families.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>How a looping tween repeats.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the previous one ended.</summary>
    Incremental,
}

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way on each axis, never more than 180 degrees.</summary>
    Fast,

    /// <summary>Exactly the angles given, so 720 on an axis turns twice.</summary>
    FastBeyond360,

    /// <summary>Adds the angles to the start rotation about the world axes.</summary>
    WorldAxisAdd,

    /// <summary>Adds the angles to the start rotation about the object's own axes.</summary>
    LocalAxisAdd,
}

/// <summary>How a path tween joins its points.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}
