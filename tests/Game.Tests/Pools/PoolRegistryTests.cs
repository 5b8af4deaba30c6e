/*
 * Checks the order in which PoolRegistry hands items back. The same three strings are registered
 * under a name and under their type, then taken until the name runs dry: the name gives c, b, a
 * and the type gives a, b, c. An exhausted name, an unknown name and an unregistered type give
 * null.
 */
namespace MonsterChase.Game.Tests.Pools;

public sealed class PoolRegistryTests : GameTest
{
    [Fact]
    public void By_name_is_newest_first_by_type_oldest_first_and_unknown_keys_give_none()
    {
        string[] items = ["a", "b", "c"];
        foreach (var item in items)
        {
            PoolRegistry.Register("fx", item);
            PoolRegistry.Register(typeof(string), item);
        }

        Assert.Equal(["c", "b", "a"], [PoolRegistry.Take<string>("fx")!, PoolRegistry.Take<string>("fx")!, PoolRegistry.Take<string>("fx")!]);
        Assert.Equal(["a", "b", "c"], [PoolRegistry.Take<string>()!, PoolRegistry.Take<string>()!, PoolRegistry.Take<string>()!]);
        Assert.Null(PoolRegistry.Take<string>("fx"));
        Assert.Null(PoolRegistry.Take<string>("never"));
        Assert.Null(PoolRegistry.Take<Effect>());
    }
}
