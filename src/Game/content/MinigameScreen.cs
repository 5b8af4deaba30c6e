namespace MonsterChase.Game;

/// <summary>The frame every first-person minigame screen shares: the canvas, the look field, crosshair and pause, the overlays and popups.</summary>
internal static class MinigameScreen
{
    /// <summary>The hidden canvas with its screen component, the in-play layer holding the look field and the crosshair, and that field.</summary>
    public static (GameObject Root, T Ui, Transform InPlay, S_TouchFieldController Field) Begin<T>(UiKit kit, string name, S_MiniGameAudioManager audio)
        where T : S_UIMiniGameManager, new()
    {
        var root = kit.Object(name, null);
        root.SetActive(false);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        var ui = root.AddComponent<T>();
        ui.m_AudioManager = audio;
        var inPlay = kit.Full("InPlay", root.Transform);
        var field = kit.Backdrop("LookField", inPlay, Color.Clear).GameObject.AddComponent<S_TouchFieldController>();
        field.horizontalAxisName = "Mouse X";
        field.verticalAxisName = "Mouse Y";
        WhackScreen.Crosshair(kit, inPlay);
        return (root, ui, inPlay, field);
    }

    /// <summary>
    /// The pause button (pausing the round and opening the setting popup, unless <paramref name="pause"/> says
    /// otherwise), both layers handed to the screen, the advertisement overlays and the popup layer; shows the canvas.
    /// </summary>
    public static void End(UiKit kit, GameObject root, S_UIMiniGameManager ui, Transform inPlay, Transform status, Action? pause = null)
    {
        WhackScreen.PauseButton(kit, inPlay).OnClick.AddListener(pause ?? ui.Func_BtnPause);
        ui.m_DynamicCanvas = inPlay;
        ui.m_StaticCanvas = status;
        ui.m_LoadingAdsManager = AdWaitingOverlays.Build(kit, root.Transform);
        ui.m_PopUpCanvas = kit.Full("Popups", root.Transform);
        root.SetActive(true);
    }
}
