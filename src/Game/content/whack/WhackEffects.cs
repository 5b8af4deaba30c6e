namespace MonsterChase.Game;

/// <summary>The monster-kill burst and the win fireworks, given to the effect service when it has none.</summary>
internal static class WhackEffects
{
    /// <summary>The persistent effect service, or a scene one when the scene runs on its own, with both effects set.</summary>
    public static void Install()
    {
        var effects = EffectManager.Instance;
        if (effects == null)
            effects = new GameObject("EffectManager").AddComponent<EffectManager>();
        if (effects.m_EffectKillWumbles == null)
            effects.m_EffectKillWumbles = Burst("KillWumbles", new Color(0.7f, 1f, 0.3f), 14, 0.5f, 4f, 0.25f);
        if (effects.m_WinEffect == null)
            effects.m_WinEffect = Burst("WinFireworks", ThemePalette.Highlight, 30, 0.8f, 5f, 0.2f);
    }

    private static Effect Burst(string name, Color colour, int count, float lifetime, float speed, float size)
    {
        var go = GameObject.CreateTemplate(name);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Count = count;
        burst.Lifetime = lifetime;
        burst.Speed = speed;
        burst.Size = size;
        burst.StartColor = colour;
        burst.PlayOnAwake = true;
        var effect = go.AddComponent<Effect>();
        effect.time = lifetime + 0.1f;
        return effect;
    }
}
