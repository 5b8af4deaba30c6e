/*
 * Spins a star model and, on the player's touch, has ColiderWithPlayer count it in the current
 * level, play its sound and effect and switch the star off. OnTriggerEnter then makes it the
 * checkpoint.
 */
namespace MonsterChase.Game;

/// <summary>A spinning star: touching it counts towards the goal and makes it the respawn point.</summary>
public sealed class StarToWin : Behaviour
{
    public const float EffectSeconds = 2f;

    public float speedSpin = 2f;
    public ParticleBurst? fxOff;
    public Transform? modelStar;

    protected override void Update()
    {
        if (modelStar != null)
            modelStar.Rotate(Vector3.Up * speedSpin, Space.Self);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag(ParkourTags.Player))
            return;
        ColiderWithPlayer();
        // The star is inactive by now, but its Transform still supplies the position and angles
        // that RevivePlayer reads.
        if (ParkourGamePlayManager.ins != null)
            ParkourGamePlayManager.ins.CheckPoint = Transform;
    }

    public void ColiderWithPlayer()
    {
        var manager = ParkourGamePlayManager.ins;
        var map = manager != null ? manager.mapManager : null;
        if (map != null && map.levelParkourManager != null)
            map.levelParkourManager.CollectStar();
        if (map != null)
            map.SoundCollectStar();
        if (fxOff != null)
        {
            // Detached with its world pose kept, because a child would go inactive with the star
            // below; the loose object is destroyed after 2 seconds.
            fxOff.Transform.SetParent(null, true);
            fxOff.Play();
            Destroy(fxOff.GameObject, EffectSeconds);
        }
        GameObject.SetActive(false);
    }
}
