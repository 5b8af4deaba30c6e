namespace MonsterChase.Game;

/// <summary>
/// Base of the components that ask the off-screen indicator for a marker while they are enabled: the marker's tint,
/// which markers it may use, and the marker it holds now.
/// </summary>
public abstract class IndicatorTarget : Behaviour
{
    public Color targetColor = new(1f, 0f, 0f, 1f);
    public bool needBoxIndicator = true;
    public bool needArrowIndicator = true;
    public bool needDistanceText = true;

    [NonSerialized]
    public Indicator? indicator;

    public Color TargetColor => targetColor;

    public bool NeedBoxIndicator => needBoxIndicator;

    public bool NeedArrowIndicator => needArrowIndicator;

    public bool NeedDistanceText => needDistanceText;

    public float GetDistanceFromCamera(Vector3 cameraPosition) => Vector3.Distance(cameraPosition, Transform.Position);

    protected override void OnEnable() => RaiseStateChanged(true);

    protected override void OnDisable() => RaiseStateChanged(false);

    protected abstract void RaiseStateChanged(bool enabled);
}

/// <summary>A target of <see cref="OffScreenIndicator"/>, the indicator the minigames use.</summary>
public sealed class Target : IndicatorTarget
{
    protected override void RaiseStateChanged(bool enabled) => OffScreenIndicator.RaiseTargetStateChanged(this, enabled);
}

/// <summary>A target of <see cref="S_OffScreenIndicator"/>, the second indicator with its own target list.</summary>
public sealed class S_Target : IndicatorTarget
{
    protected override void RaiseStateChanged(bool enabled) => S_OffScreenIndicator.RaiseTargetStateChanged(this, enabled);
}
