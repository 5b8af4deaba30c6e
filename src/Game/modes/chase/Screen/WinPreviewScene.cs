namespace MonsterChase.Game;

/// <summary>
/// A development scene: the chase scene where the level is won at once, so the win popup shows over the
/// level. Run on its own, it brings a save-data manager so the popup has a record to grant to.
/// </summary>
public static class WinPreviewScene
{
    public const string Name = "WinPreviewScene";

    public static void Build()
    {
        if (DataManagerNew.Instance == null)
            new GameObject("DataManagerNew").AddComponent<DataManagerNew>().LoadData();
        ChaseScene.Build();
        new GameObject("WinPreview").AddComponent<WinAtStart>();
    }

    private sealed class WinAtStart : Behaviour
    {
        protected override void Start()
        {
            var ui = UIManager.instance;
            var win = ui != null ? ui.WinManager : null;
            if (win == null)
                return;
            if (ui!.mainScreenManager != null)
                ui.mainScreenManager.GameObject.SetActive(false);
            win.Func_Win(true);

        }
    }
}
