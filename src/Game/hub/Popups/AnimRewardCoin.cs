namespace MonsterChase.Game;

/// <summary>On the multiplier bar: its animation reports the multiplier under the moving arrow.</summary>
public sealed class AnimRewardCoin : Component
{
    public int xNCoin;
    public ShowWinManager? showWinManager;

    public void SetxNAnim(int multiplier)
    {
        xNCoin = multiplier;
        if (showWinManager != null)
            showWinManager.SetRwCoin(multiplier);
    }
}
