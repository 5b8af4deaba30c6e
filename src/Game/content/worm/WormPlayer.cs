namespace MonsterChase.Game;

/// <summary>The worm course's player: the hand player of the minigames, at a running pace the worm cannot match.</summary>
internal static class WormPlayer
{
    /// <summary>The walk's speed setting; full input runs its square, in units a second.</summary>
    public const float MoveSpeed = 2.3f;

    /// <summary>The push when letting go of a swing, in units a second for half a second.</summary>
    public const float LetGoPush = 6f;

    public static S_PlayerWormController Build(ChaseShapes shapes, S_MiniGameAudioManager audio, Vector3 position)
    {
        var player = WhackPlayer.Build<S_PlayerWormController>(shapes, audio, "PlayerWorm", WormPalette.Sky);
        player.Transform.Position = position;
        player.moveSpeed = MoveSpeed;
        player.m_Force = LetGoPush;
        player.m_StartLookAtEnemy = true;
        return player;
    }
}
