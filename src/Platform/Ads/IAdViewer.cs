namespace MonsterChase.Platform;

/// <summary>What a format's SDK hears back from the overlay while its ad is on screen.</summary>
internal interface IAdViewer
{
    void OnDisplayed();

    void OnDisplayFailed(AdError error);

    void OnClicked();

    void OnRewarded();

    void OnHidden();
}
