namespace MonsterChase.Game.Tests;

/// <summary>The level's items as the player first sees them: none lies under an on-screen control while another place is free.</summary>
public sealed class ItemsInViewTests : ChaseLevelTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_place_under_the_joystick_is_left_out_while_others_are_free_and_used_when_none_is(int seed)
    {
        Engine.Screen.SetSize(1280, 720);
        Random.InitState(seed);
        StartChase();
        Host.StepSeconds(0.4f);
        var under = PlaceUnderJoystick();
        Items.ListPosItem.Insert(0, under);
        Items.countItem = 3;

        WaitForItems();

        Assert.True(ControlsCover.Covers(under.Position), "the test place is not under the joystick");
        // Transforms list their children, so the places are compared by reference, not as collections.
        Assert.DoesNotContain(Items.listTranformSpawnItem, t => ReferenceEquals(t, under));
        Assert.All(Items.itemSpawned, item => Assert.False(ControlsCover.Covers(item.Transform.Position)));
    }

    [Fact]
    public void With_every_free_place_under_a_control_the_items_still_all_spawn()
    {
        Engine.Screen.SetSize(1280, 720);
        StartChase();
        Host.StepSeconds(0.4f);
        var under = PlaceUnderJoystick();
        Items.ListPosItem.Clear();
        Items.ListPosItem.Add(under);
        Items.countItem = 1;

        WaitForItems();

        Assert.Contains(Items.listTranformSpawnItem, t => ReferenceEquals(t, under));
    }

    /// <summary>A place at item height that the play camera shows under the joystick's centre.</summary>
    private Transform PlaceUnderJoystick()
    {
        var centre = ((RectTransform)UIManager.instance!.joystick!.Transform).ScreenRect.Center;
        var ray = Camera.Main!.ScreenPointToRay(new Vector3(centre.X, centre.Y, 0f));
        var height = Items.ListPosItem[0].Position.Y;
        var point = ray.Origin + (ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y));
        var place = new GameObject("UnderJoystick").Transform;
        place.Position = point;
        return place;
    }
}
