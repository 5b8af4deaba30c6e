namespace MonsterChase.Engine;

/// <summary>Axes along or about which the simulation may not move a rigid body.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force over the step, divided by the mass.</summary>
    Force = 0,

    /// <summary>An acceleration over the step, whatever the mass.</summary>
    Acceleration = 5,

    /// <summary>An instant change of momentum, divided by the mass.</summary>
    Impulse = 1,

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange = 2,
}

/// <summary>Whether a query reports trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>As <see cref="Physics.QueriesHitTriggers"/> says.</summary>
    UseGlobal = 0,
    Ignore = 1,
    Collide = 2,
}
