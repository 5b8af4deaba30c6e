namespace MonsterChase.Game;

/// <summary>
/// The coloured monsters of a chase level and the group operations of the level's end. The objects in
/// <see cref="enemiesFasle"/> are hidden when the level is completed.
/// </summary>
public sealed class PrismoManager : Behaviour
{
    public List<EnemyVer_Prismo> prismos = [];
    /// <summary>The ambient light the level switches to with its own lighting.</summary>
    public Color modeLight = Color.Gray;
    public bool usingLight;
    public GameObject? LightManager;
    public List<GameObject> enemiesFasle = [];

    /// <summary>The level's authored patrol paths, for the monsters that walk them.</summary>
    public List<ListPositonPath> patrolPaths = [];

    /// <summary>The level's spawn points of the purple monsters.</summary>
    public ListPositonPath? purpleSpawns;

    /// <summary>Takes every monster out of play.</summary>
    public void DisableActiveAllEnemy()
    {
        foreach (var monster in prismos)
        {
            if (monster != null)
                monster.GameObject.SetActive(false);
        }
    }

    /// <summary>Freezes every monster, then hides the level's listed objects.</summary>
    public void SetAllEnemy()
    {
        foreach (var monster in prismos)
        {
            if (monster != null)
                monster.Freeze();
        }
        SetFalseEnemies();
    }

    public void SetFalseEnemies()
    {
        foreach (var obj in enemiesFasle)
        {
            if (obj != null)
                obj.SetActive(false);
        }
    }

    public void PlayAllSoundMonster()
    {
        foreach (var monster in prismos)
        {
            if (monster != null && monster.soundMonster != null)
                monster.soundMonster.PlaySound(0, -1f);
        }
    }

    public void ResetEnemy()
    {
        foreach (var monster in prismos)
        {
            if (monster != null)
                monster.ResetEnemy();
        }
    }

    public void SettingAmbientLight()
    {
        RenderSettings.AmbientLight = modeLight;
        if (LightManager != null)
            LightManager.SetActive(usingLight);
        var player = MainGamePlayManager.instance != null ? MainGamePlayManager.instance.player : null;
        if (player != null && player.SpotLight != null)
            player.SpotLight.SetActive(usingLight);
    }
}
