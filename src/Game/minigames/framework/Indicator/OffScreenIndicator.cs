/*
 * Ties the shared marker drawing to two target kinds, each with its own static event, so their
 * lists stay separate. A target raises its event when enabled or disabled, and the subscribed
 * indicators update their lists from it. The indicator has to subscribe first: a raise without
 * subscribers does nothing and is not repeated later.
 */
namespace MonsterChase.Game;

/// <summary>The off-screen indicator of <see cref="Target"/> components; the minigames use this one.</summary>
public sealed class OffScreenIndicator : OffScreenIndicatorBase<Target>
{
    public static event Action<Target, bool>? TargetStateChanged;

    /// <summary>
    /// The event is static and outlives a scene's objects, so the reset callback drops its
    /// remaining handlers.
    /// </summary>
    static OffScreenIndicator() => GameStatics.OnReset(() => TargetStateChanged = null);

    internal static void RaiseTargetStateChanged(Target target, bool enabled) => TargetStateChanged?.Invoke(target, enabled);

    protected override void Subscribe(Action<Target, bool> handler) => TargetStateChanged += handler;

    protected override void Unsubscribe(Action<Target, bool> handler) => TargetStateChanged -= handler;
}

/// <summary>The second indicator, with the same behaviour, for <see cref="S_Target"/> components.</summary>
public sealed class S_OffScreenIndicator : OffScreenIndicatorBase<S_Target>
{
    public static event Action<S_Target, bool>? TargetStateChanged;

    static S_OffScreenIndicator() => GameStatics.OnReset(() => TargetStateChanged = null);

    internal static void RaiseTargetStateChanged(S_Target target, bool enabled) => TargetStateChanged?.Invoke(target, enabled);

    protected override void Subscribe(Action<S_Target, bool> handler) => S_OffScreenIndicator.TargetStateChanged += handler;

    protected override void Unsubscribe(Action<S_Target, bool> handler) => S_OffScreenIndicator.TargetStateChanged -= handler;
}
