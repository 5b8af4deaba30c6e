namespace MonsterChase.Game.Vision;

/// <summary>
/// Makes a noise: every sensor strictly within <see cref="alert_range"/> is alerted to this spot, an effect
/// appears just above it and its sound plays. Scenes decide what calls it.
/// </summary>
public abstract class NoiseMaker : Behaviour
{
    public float alert_range = 20f;
    public GameObject? noise_fx;

    [NonSerialized] public AudioSource? audio_source;

    public virtual void TriggerNoise()
    {
        var position = Transform.Position;
        AlertSensors(position);
        if (noise_fx != null)
            Instantiate(noise_fx, position + Vector3.Up, noise_fx.Transform.Rotation);
        if (audio_source != null)
            audio_source.Play();
    }

    /// <summary>Side-view noises are heard by the side-view sensors, the others by the 3D ones.</summary>
    protected abstract bool SideView { get; }

    protected override void Awake() => audio_source = GetComponent<AudioSource>();

    private void AlertSensors(Vector3 position)
    {
        if (SideView)
        {
            foreach (var sensor in EnemyVision2D.GetAllInRange(position, alert_range))
                sensor.Alert(position);
        }
        else
        {
            foreach (var sensor in EnemyVision.GetAllInRange(position, alert_range))
                sensor.Alert(position);
        }
    }
}

/// <summary>A noise set off by anything seeable walking into its trigger volume, then resting for a cooldown.</summary>
public abstract class NoiseZoneBase : NoiseMaker
{
    public float cooldown = 4f;

    /// <summary>Armed once above 0: from the first frame, and again a cooldown after each noise.</summary>
    [NonSerialized] public float noise_timer;

    public override void TriggerNoise()
    {
        noise_timer = -cooldown;
        base.TriggerNoise();
    }

    protected override void Update() => noise_timer += Time.DeltaTime;

    /// <summary>Entries during the cooldown are ignored, not queued; thrown props and the like never count.</summary>
    protected void OnEntered(GameObject other)
    {
        if (noise_timer > 0f && other.GetComponent<VisionTarget>() != null)
            TriggerNoise();
    }
}
