namespace MonsterChase.Game;

/// <summary>
/// One advertisement request's callbacks: exactly one of them runs, once, whatever path the request takes.
/// A caller's callback that throws is logged and does not disturb the service.
/// </summary>
internal sealed class AdRequest(string placement, Action? onSuccess, Action? onFail)
{
    public string Placement { get; } = placement ?? "";

    public bool Settled { get; private set; }

    public void Succeed() => Settle(onSuccess);

    public void Fail() => Settle(onFail);

    private void Settle(Action? callback)
    {
        if (Settled)
            return;
        Settled = true;
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
