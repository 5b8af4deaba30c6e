namespace MonsterChase.Game;

/// <summary>How a board fill shows its amount: a ring of segments going round, or a level rising from the bottom.</summary>
public enum BoardFillMethod
{
    Radial,
    Vertical,
}

/// <summary>
/// A shape on the board with a fill amount (0..1): the numbered circles of the explanations and the water level.
/// Radial: the first round(amount x segments) children are shown. Vertical: <see cref="level"/> grows from the bottom.
/// </summary>
public sealed class BoardFillImage : Behaviour
{
    public BoardFillMethod method;
    public Transform? level;
    public float fullHeight = 1f;

    [NonSerialized]
    private float amount;

    public float FillAmount
    {
        get => amount;
        set
        {
            amount = Mathf.Clamp01(value);
            Apply();
        }
    }

    public PropertyTweener TweenFill(float end, float duration) =>
        Tween.To(() => FillAmount, v => FillAmount = v, end, duration).SetTarget(this);

    private void Apply()
    {
        if (method == BoardFillMethod.Vertical)
        {
            if (level == null)
                return;
            level.LocalScale = level.LocalScale.WithY(Math.Max(0.0001f, fullHeight * amount));
            level.LocalPosition = level.LocalPosition.WithY((fullHeight * amount / 2f) - (fullHeight / 2f));
            return;
        }
        var count = Transform.ChildCount;
        var shown = (int)MathF.Round(amount * count);
        for (var i = 0; i < count; i++)
            Transform.GetChild(i).GameObject.SetActive(i < shown);
    }
}
