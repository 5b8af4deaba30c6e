namespace MonsterChase.Game;

/// <summary>The end zone of a scene level: shows its red model on key levels.</summary>
public sealed partial class CheckNextLevel : Behaviour
{
    public GameObject? modelRed;
    public GameObject? TutCheck;
    public GameObject? iconNpc;

    protected override void Start()
    {
        var manager = MainGamePlayManager.instance;
        var level = manager != null && manager.levelManager != null ? manager.levelManager.GetCurrenlevel() : null;
        if (modelRed != null)
            modelRed.SetActive(level != null && level.useKey);
    }
}
