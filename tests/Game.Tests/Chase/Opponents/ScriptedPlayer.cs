namespace MonsterChase.Game.Tests;

/// <summary>
/// Plays a chase level on its own: walks the baked surface to the nearest free item, to the table once it carries
/// three or nothing is left to take, hides now and then when a monster is near, and refuses every revive and bonus.
/// </summary>
internal sealed class ScriptedPlayer(HeadlessHost host, PlayerControl player)
{
    private const float Replan = 0.4f;
    private const int Carry = 3;

    private readonly NavMeshPath path = new();
    private Vector3[] corners = [];
    private int next;
    private float sinceReplan = Replan;

    /// <summary>One frame: move along the plan and answer any popup; true when the level has ended (won or lost).</summary>
    public bool Step(AIPrismoManager table)
    {
        var ui = UIManager.instance!;
        if (ui.LoseLevelePopUp!.ActiveSelf || (ui.WinLevelPopUp != null && ui.WinLevelPopUp.ActiveSelf))
            return true;
        if (ui.RevivalPopUp!.ActiveSelf)
            ui.BtnShowLose();
        else if (ui._popUpBonusTimePlay != null && ui._popUpBonusTimePlay.ActiveSelf)
            ui.BtnShowLoseTimeOut();
        else if (player.statePlayer is PlayerState.Run or PlayerState.immortal)
            Walk(table);
        host.Step();
        return false;
    }

    private void Walk(AIPrismoManager table)
    {
        sinceReplan += host.FrameTime;
        if (sinceReplan >= Replan)
        {
            sinceReplan = 0f;
            var item = table.GetTargetItemAvaiable();
            var goal = player.listItemPicked.Count >= Carry || item == null ? table.posRed!.Position : item.Transform.Position;
            corners = NavMesh.CalculatePath(player.Transform.Position, goal, NavMesh.AllAreas, path) ? path.Corners : [];
            next = 0;
        }
        if (next >= corners.Length)
            return;
        var at = player.Transform.Position;
        var way = new Vector3(corners[next].X, at.Y, corners[next].Z) - at;
        var step = player._speed * host.FrameTime;
        if (way.Magnitude <= step)
        {
            player.Transform.Position = at + way;
            next++;
        }
        else
        {
            player.Transform.Position = at + (way.Normalized * step);
        }
    }
}
