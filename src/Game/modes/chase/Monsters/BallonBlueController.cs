/*
 * Ties a balloon to one monster of the current level. Start looks up the level's monsters; a later
 * collision checks who touched it, sends monster id after them, plays the sound and effect and
 * switches the balloon off. A rival in its hide box or a player who cannot be targeted leaves the
 * balloon whole.
 */
namespace MonsterChase.Game;

/// <summary>A balloon that wakes one blue monster of its level when the player or a rival bumps into it.</summary>
public sealed class BallonBlueController : Behaviour
{
    /// <summary>
    /// Index into the level's prismos list, not a kind of monster.
    /// </summary>
    public int id;
    public Color color = Color.Blue;

    [NonSerialized]
    public PrismoManager? levelMonsters;

    protected override void Start()
    {
        // Any missing link in this chain leaves levelMonsters null, and the balloon then pops
        // without waking anything.
        var manager = MainGamePlayManager.instance;
        var level = manager != null && manager.levelManager != null ? manager.levelManager.levelPrismoManager : null;
        levelMonsters = level != null ? level.prismoManager : null;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        var touched = collision.GameObject;
        if (touched.CompareTag(AIPrismoController.RivalTag))
        {
            var rival = touched.GetComponent<AIPrismoController>();
            if (rival != null && !rival.isHideBox)
            {
                Wake(rival.Transform);
                GameObject.SetActive(false);
                if (rival.soundPlayer != null)
                    rival.soundPlayer.Play_SoundBallonBroken();
                Burst();
            }
        }
        if (touched.CompareTag(PlayerControl.PlayerTag))
        {
            var player = touched.GetComponent<PlayerControl>();
            if (player != null && player.CanTarget())
            {
                Wake(player.Transform);
                player.touchBallon = true;
                if (player.soundPlayer != null)
                    player.soundPlayer.Play_SoundBallonBroken();
                Burst();
                GameObject.SetActive(false);
            }
        }
    }

    public float DistanceEnemy(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    private void Wake(Transform popper)
    {
        // A bad index or an empty slot ends quietly here, so the caller still finishes the pop.
        if (levelMonsters == null || id < 0 || id >= levelMonsters.prismos.Count || levelMonsters.prismos[id] == null)
            return;
        levelMonsters.prismos[id].WakeByBalloon(popper);
    }

    private void Burst()
    {
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffecExpBallon(Transform.Position, color);
    }
}
