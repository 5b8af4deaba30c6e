namespace MonsterChase.Game;

/// <summary>
/// Feeds the path monster what its view cone sees: every refresh, a victim seen through the middle of the cone
/// becomes a sighting. Nothing seen sends nothing, so a target that leaves the cone is dropped by the monster's
/// own rules, not here.
/// </summary>
public sealed class ConeSightings : Behaviour
{
    public RadarView? cone;
    public WumbleController? wumbleController;
    public float refresh_rate = 0.1f;

    [NonSerialized]
    private float timer;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < refresh_rate || cone == null || wumbleController == null)
            return;
        timer = 0f;
        var seen = cone.GetSeenVictim();
        if (seen != null)
            wumbleController.EnemyFollow(seen.GameObject);
    }
}
