/*
 * Creates the tutorial's blocker and hands and stores them in the fields of TutHomeManager, which
 * shows and hides them later. The blocker is a clear image stretched over the overlay, while the
 * hands are parented to the controls they point at. Where a card, button or map is absent the
 * field is null, and the manager skips that hand.
 */
namespace MonsterChase.Game;

/// <summary>The tutorial's blocker and its hands, each on the control it points at.</summary>
internal static class TutorialView
{
    public static void Build(TutHomeManager tutorial, Transform overlay, IReadOnlyList<ButtonChooseMinigame> cards, ChooseLevelController chooser, LevelChoose owner)
    {
        var block = Theme.Image(overlay, "PanelBlock", Color.Clear, Vector2.Zero);
        Theme.Stretch(block.RectTransform);
        block.GameObject.SetActive(false);
        tutorial.panelBlock = block.GameObject;
        tutorial.tutPlayFirstGame = HandOn(cards, 0, "Modes", "TutPlayFirstGame");
        tutorial.tutClickSeconPlay = HandOn(cards, 1, "Modes", "TutClickSeconPlay");
        // The tutorial moves this hand onto the minigame it leads to unlock when it shows it.
        tutorial.tutClickMinigame = cards.Count > 0 ? HomeKit.Hand(cards[^1].Transform, "TutClickMinigame") : null;
        // The path must match the popup's object names; a renamed node leaves the confirm hand
        // null.
        var yes = owner.popUpConfirmUnlock != null ? owner.popUpConfirmUnlock.Transform.Find("PopUpConfirmUnlockDim/PopUpConfirmUnlockPanel/Yes") : null;
        tutorial.tutClickConfirm = yes != null ? HomeKit.Hand(yes, "TutClickConfirm") : null;
        tutorial.tutChooseFirstMap = chooser.listButtonChooseMap.Length > 0 ? HomeKit.Hand(chooser.listButtonChooseMap[0].Transform, "TutChooseFirstMap") : null;
    }

    private static GameObject? HandOn(IReadOnlyList<ButtonChooseMinigame> cards, int index, string control, string name)
    {
        if (index >= cards.Count)
            return null;
        // Without that control the hand goes on the card itself.
        var target = cards[index].Transform.Find("PlayControls/" + control);
        return HomeKit.Hand(target != null ? target : cards[index].Transform, name);
    }
}
