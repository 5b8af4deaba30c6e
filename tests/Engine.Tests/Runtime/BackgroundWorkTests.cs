namespace MonsterChase.Engine.Tests.Runtime;

public sealed class BackgroundWorkTests : EngineTest
{
    private sealed class FirstCopied : Behaviour
    {
        public int Value;
    }

    // A first copy leaves the compiled copier to a worker; after the wait nothing of it is left to run there.
    [Fact]
    public void Waiting_until_idle_finishes_the_copier_a_first_copy_queued()
    {
        var template = new GameObject("Template");
        template.AddComponent<FirstCopied>().Value = 3;

        var copy = EngineObject.Instantiate(template);

        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.True(FieldCopier.IsCompiled(typeof(FirstCopied)));
        Assert.False(FieldCopier.CompilesQueued);
        Assert.Equal(3, copy.GetComponent<FirstCopied>()!.Value);
    }
}
