namespace MonsterChase.Engine;

/// <summary>Marks a non-public field as part of the record: copied by Instantiate and written by RecordJson.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class SerializeFieldAttribute : Attribute
{
}
