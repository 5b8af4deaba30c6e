namespace MonsterChase.Engine;

/// <summary>Makes <see cref="RecordJson"/> write and read a non-public instance field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class SerializeFieldAttribute : Attribute
{
}
