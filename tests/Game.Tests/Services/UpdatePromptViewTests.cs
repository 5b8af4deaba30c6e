/*
 * Builds the update popup under a home canvas and follows it from hidden, through CheckShowUpdate,
 * to dismissed by its NotNow button, which also clears canShowUpdate.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class UpdatePromptViewTests : ServiceTest
{
    [Fact]
    public void The_built_popup_stays_hidden_until_the_check_and_its_buttons_drive_the_prompt()
    {
        CreateCore();
        ServiceObjects.Create();
        // The running bundle, 11, is below both numbers held by Firebase, 12 and 13, so the check
        // opens the popup.
        GameManager.ins!.bundleVesionGame = 11;
        Firebase._bundleGame = 12;
        Firebase._bundleGame_2 = 13;
        var canvas = Theme.Canvas("HomeCanvas");
        var prompt = UpdatePromptView.Build(canvas.Transform);
        Assert.False(prompt.GameObject.ActiveSelf);

        prompt.CheckShowUpdate();
        Assert.True(prompt.GameObject.ActiveInHierarchy);

        var notNow = prompt.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "NotNow");
        notNow.OnClick.Invoke();
        Assert.False(prompt.GameObject.ActiveSelf);
        Assert.False(GameManager.ins.canShowUpdate);
    }
}
