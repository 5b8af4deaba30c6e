namespace MonsterChase.Game;

/// <summary>
/// The persistent spawner of named short effects. Each request takes an effect parked under its key, or makes a
/// copy of the key's template; the effect hides and parks itself after its time.
/// </summary>
public sealed class EffectManager : Behaviour
{
    /// <summary>A colour counts as given when the squared length of its four channels reaches this.</summary>
    private const float NoColour = 1e-10f;

    public static EffectManager? Instance;

    public Effect? EffectKillAI;
    public Effect? EffectHideBox;
    public Effect? EffectPickUp;
    public Effect? ExpBallon;
    public Effect? _EffectFizzlerBoomb;
    public Effect? m_EffectKillWumbles;
    public Effect? m_EffectDeathZubaP;
    public Effect? m_WinEffect;
    public Sound? soundPrefab;

    static EffectManager() => GameStatics.OnReset(() => Instance = null);

    public void SpawnEffectKillAI(Vector3 position) => SpawnNamedEffect("Kill_fx", EffectKillAI, null, position + Vector3.Up);

    public void SpawnEffecExpFizzler(Vector3 position, Transform? parent) => SpawnNamedEffect("Fizzler_exp", _EffectFizzlerBoomb, parent, position);

    public void SpawnEffecExpBallon(Vector3 position, Color color) => SpawnNamedEffect("Ballon_exp", ExpBallon, null, position, null, color);

    public void SpawnEffecDeathZubaP(Vector3 position) => SpawnNamedEffect("EffecDeathZubaP", m_EffectDeathZubaP, null, position);

    /// <summary>The same as <see cref="SpawnEffecDeathZubaP"/>, under the name the minigames use.</summary>
    public void SpawnEffecDeathZubap(Vector3 position) => SpawnEffecDeathZubaP(position);

    public void SpawnEffecEffectKillWumbles(Vector3 position) => SpawnNamedEffect("EffectEffectKillWumbles", m_EffectKillWumbles, null, position);

    /// <summary>The same as <see cref="SpawnEffecEffectKillWumbles"/>, under the name the minigames use.</summary>
    public void SpawnEffecEffectKillWumblies(Vector3 position) => SpawnEffecEffectKillWumbles(position);

    public void SpawnEffecPickUp(Vector3 position) => SpawnNamedEffect("EffectPickUp_fx", EffectPickUp, null, position + (Vector3.Up * 2f));

    public void SpawnEffecWin(Vector3 position) => SpawnNamedEffect("EffectEffecWin", m_WinEffect, null, position);

    public void SpawnEffectHideBox(Vector3 position) => SpawnNamedEffect("HideBox_fx", EffectHideBox, null, position + Vector3.Up);

    public void TurnOnRunning()
    {
    }

    public void TurnOffRunning()
    {
    }

    public void SpawnPickUpSound(Vector3 position)
    {
    }

    public void SpawnXnSound(Vector3 position)
    {
    }

    /// <summary>Shows one effect of <paramref name="key"/>; null when the key has no template.</summary>
    public Effect? SpawnNamedEffect(string key, Effect? template, Transform? parent, Vector3 position, Quaternion? rotation = null, Color? color = null)
    {
        var effect = PoolRegistry.Take<Effect>(key);
        if (effect == null)
        {
            if (template == null)
            {
                Debug.LogWarning($"EffectManager: no template for the effect \"{key}\"");
                return null;
            }
            effect = Instantiate(template, parent != null ? parent : Transform);
        }
        if (parent != null)
            effect.Transform.SetParent(parent, true);
        effect.Transform.Position = position;
        if (rotation is { } r)
            effect.Transform.Rotation = r;
        effect.GameObject.SetActive(true);
        effect.Init(key);
        if (color is { } c && (c.R * c.R) + (c.G * c.G) + (c.B * c.B) + (c.A * c.A) >= NoColour)
        {
            var tint = effect.GetComponent<SetColorEffect>();
            if (tint != null)
                tint.SetColorPatical(c);
            else
                Debug.LogWarning($"EffectManager: the effect \"{key}\" has no SetColorEffect to tint");
        }
        return effect;
    }

    protected override void Awake()
    {
        if (Instance == null)
            Instance = this;
        else
            Destroy(GameObject);
        DontDestroyOnLoad(GameObject);
    }
}
