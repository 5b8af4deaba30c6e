namespace MonsterChase.Game;

/// <summary>
/// The entrance every result popup shares: whenever its object is enabled the panel scales up from small with an
/// out-back overshoot in real time, so it plays while the level is frozen. The dimming is the popup's own backdrop.
/// </summary>
public sealed class PopupEntrance : Behaviour
{
    public const float Duration = 0.25f;
    public const float StartScale = 0.6f;

    public Transform? panel;

    protected override void OnEnable()
    {
        if (panel == null)
            return;
        Tween.Kill(panel);
        panel.LocalScale = Vector3.One * StartScale;
        panel.TweenScale(Vector3.One, Duration).SetEase(Ease.OutBack).SetUpdate(true);
    }
}
