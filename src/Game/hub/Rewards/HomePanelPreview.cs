namespace MonsterChase.Game;

/// <summary>
/// Development scenes: the home screen with one of its reward panels open, for looking at a panel without
/// clicking to it. Run on their own, they bring a save-data manager past the name popup.
/// </summary>
public static class HomePanelPreview
{
    public const string Wheel = "WheelPreviewScene";
    public const string Daily = "DailyRewardPreviewScene";
    public const string Settings = "SettingsPreviewScene";

    public static void BuildWheel() => Build(home => home.GameObject.Transform.Root.Find("PanelWheel")!.GameObject.SetActive(true));

    public static void BuildDaily() => Build(home => Show(home.dailyReward));

    public static void BuildSettings() => Build(home => home.ShowSetting(false));

    private static void Build(Action<UIHomeManager> open)
    {
        if (DataManagerNew.Instance == null)
        {
            var data = new GameObject("DataManagerNew").AddComponent<DataManagerNew>();
            data.LoadData();
            data.gameSave.firstChangeName = false;
        }
        HomeScene.Build();
        new GameObject("PanelPreview").AddComponent<OpenAtStart>().open = open;
    }

    private static void Show(GameObject? go)
    {
        if (go != null)
            go.SetActive(true);
    }

    private sealed class OpenAtStart : Behaviour
    {
        public Action<UIHomeManager>? open;

        protected override void Start()
        {
            var home = FindObjectOfType<UIHomeManager>();
            if (home != null)
                open?.Invoke(home);
        }
    }
}
