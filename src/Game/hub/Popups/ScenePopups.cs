namespace MonsterChase.Game;

/// <summary>Where a scene's screen takes the shared popup templates from, and how it makes its hidden copies.</summary>
internal static class ScenePopups
{
    /// <summary>
    /// The game-state object's templates; without one (the scene run on its own) a set built for this scene alone,
    /// returned in <paramref name="owned"/> for the caller to destroy once it made its copies.
    /// </summary>
    public static UIConfig Templates(out GameObject? owned)
    {
        var config = GameManager.ins != null ? GameManager.ins.uIConfig : null;
        owned = null;
        if (config != null)
            return config;
        config = HubPopupTemplates.Build();
        owned = config.GameObject;
        return config;
    }

    /// <summary>A hidden copy of the template under <paramref name="parent"/>, or null without a template.</summary>
    public static GameObject? Spawn(GameObject? template, Transform parent)
    {
        if (template == null)
            return null;
        var copy = EngineObject.Instantiate(template, parent);
        copy.SetActive(false);
        return copy;
    }
}
