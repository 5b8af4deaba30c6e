namespace MonsterChase.Game;

/// <summary>
/// The home screen's update prompt: shown when remote configuration names no build number equal to the running
/// one; "not now" hides it for the rest of the launch, "update" opens the store page first.
/// </summary>
public sealed class CheckNewUpdateVersion : Behaviour
{
    public IPromptButton? uiNotNowButton;
    public IPromptButton? uiUpdateButton;

    public void CheckShowUpdate()
    {
        var firebase = FirebaseManager.Instance;
        var game = GameManager.ins;
        if (firebase == null || game == null)
            return;
        var running = game.bundleVesionGame;
        if (running == firebase._bundleGame || running == firebase._bundleGame_2)
            return;
        GameObject.SetActive(true);
        if (uiNotNowButton != null)
            uiNotNowButton.AddListener(ClosePrompt);
        if (uiUpdateButton != null)
            uiUpdateButton.AddListener(OpenStorePage);
    }

    public void OpenStorePage()
    {
        ExternalLinks.Open(ExternalLinks.StorePageAddress(Application.Identifier));
        ClosePrompt();
    }

    public void ClosePrompt()
    {
        GameObject.SetActive(false);
        if (GameManager.ins != null)
            GameManager.ins.canShowUpdate = false;
        if (uiNotNowButton != null)
            uiNotNowButton.RemoveAllListeners();
        if (uiUpdateButton != null)
            uiUpdateButton.RemoveAllListeners();
    }

    protected override void OnDestroy() => StopAllCoroutines();
}
