namespace MonsterChase.Game;

/// <summary>
/// A kill surface: touching it ends the attempt, with the lose popup before any star and the revive offer after.
/// A player who has already won or died is left alone.
/// </summary>
public sealed class CheckDieParkour : Behaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        if (!collision.GameObject.CompareTag(ParkourTags.Player))
            return;
        var player = collision.GameObject.GetComponent<PlayerParKourController>();
        if (player == null || player.statePlayer is GameTypes.PlayState.die or GameTypes.PlayState.win)
            return;
        Kill(player);
    }

    public static void Kill(PlayerParKourController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var manager = ParkourGamePlayManager.ins;
        player.statePlayer = GameTypes.PlayState.die;
        var ui = manager != null ? manager.miniParkourUI_Manager : null;
        var level = manager != null && manager.mapManager != null ? manager.mapManager.levelParkourManager : null;
        if (ui != null)
        {
            if (level == null || level.countCr < 1)
                ui.SetShowLose();
            else
                ui.Func_ShowLoseAlert();
        }
        if (player.playerAnimation != null)
            player.playerAnimation.SetDeath();
    }
}
