namespace MonsterChase.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Object_created_during_play_wakes_inside_the_call_and_starts_before_its_first_frame()
    {
        var go = new GameObject("A");
        go.AddComponent<Probe>();
        Assert.Equal(["A:Awake", "A:OnEnable"], Recorder.Events);

        Host.Step(2);
        Assert.Equal(["A:Awake", "A:OnEnable", "A:Pause False", "A:Start", "A:Update", "A:LateUpdate", "A:FixedUpdate", "A:Update", "A:LateUpdate"],
            Recorder.Events);
    }
}
