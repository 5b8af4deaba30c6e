/*
 * Exercises the two things a player can act on in the big room module: the door opened by holding
 * a hand on it, and the crates knocked away by running. Both tests set the monster's speed to 0 so
 * that it does not catch the player meanwhile, then place and aim the player by hand.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsRoomTests : LongLegsTest
{
    private static bool Red(MeshRenderer lamp) => lamp.Material!.Color == S_DoorController.LampOn;

    [Fact]
    public void A_hand_held_on_the_door_lights_a_lamp_a_second_and_opens_it_at_the_last_and_pulling_early_turns_all_grey()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._2_ModuleBigRoom);
        Monster.Func_SetSpeed(0f);
        WaitForPlay();
        var door = Module(GloamModuleType._2_ModuleBigRoom).GetComponentInChildren<S_DoorController>()!;
        var lamps = door.m_BtnLightUp;
        Assert.Equal(3, lamps.Length);
        Put(At(GloamModuleType._2_ModuleBigRoom, 0f, 0.05f, 18f));
        Host.StepSeconds(0.2f);
        Face(door.Transform.Position + new Vector3(0f, 1.2f, 0f));
        Press();
        Assert.True(Host.StepUntil(() => Red(lamps[0]), 30), "the hand never reached the door");
        Assert.True(Player.m_StopUpdate);
        // The first lamp lights on touch and the others follow a second apart, so 1.05 s is just
        // past the second lamp.
        Host.StepSeconds(1.05f);
        Assert.True(Red(lamps[1]));
        Assert.False(Red(lamps[2]));
        Host.StepSeconds(1f);
        Assert.True(Red(lamps[2]));
        // About 1.05 + 1 + 0.4 = 2.45 s after the touch, all three lamps are lit but the door is
        // still closed, so this press pulls the hand back early.
        Host.StepSeconds(0.4f);
        Press();
        Assert.All(lamps, l => Assert.False(Red(l)));
        Assert.Equal(0, door.m_CurrentLightOn);
        Assert.False(Player.m_StopUpdate);

        Host.StepSeconds(0.5f);
        Press();
        Assert.True(Host.StepUntil(() => Red(lamps[0]), 30));
        // Brackets the opening: still closed 2.9 s after the first lamp, open by 3.1 s. The early
        // pull therefore left no progress behind.
        Host.StepSeconds(2.9f);
        Assert.True(door.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(door.GameObject.ActiveSelf);
    }

    [Fact]
    public void Running_into_a_crate_knocks_it_away_and_a_flying_crate_takes_no_new_push()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._2_ModuleBigRoom);
        Monster.Func_SetSpeed(0f);
        WaitForPlay();
        var prop = Module(GloamModuleType._2_ModuleBigRoom).GetComponentsInChildren<S_PropController>()[2];
        var crate = prop.m_Rb!;
        var before = crate.Transform.Position;
        // Stands the player 1.6 short of the crate and aims beyond it, so the forward run goes
        // through it.
        Put(before + new Vector3(0f, -0.55f, -1.6f));
        Face(before + new Vector3(0f, 0f, 3f));
        Run(0.4f);
        Host.StepSeconds(0.6f);
        Assert.True(crate.Transform.Position.Z > before.Z + 0.3f, "the crate was not knocked away");

        crate.Velocity = new Vector3(0f, 0f, 3f);
        prop.Func_DoOne();
        Assert.True(prop.m_IsCoolingDown);
        // The cooldown starts within the call itself and must have run out 0.55 s later.
        Host.StepSeconds(0.55f);
        Assert.False(prop.m_IsCoolingDown);
    }
}
