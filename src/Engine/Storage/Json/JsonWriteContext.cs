namespace MonsterChase.Engine;

/// <summary>State of one ToJson call: the member being written (for warnings) and the records open around it.</summary>
internal sealed class JsonWriteContext
{
    private readonly List<Type> openRecords = [];

    public string Member { get; set; } = "";

    public void Enter(Type recordType) => openRecords.Add(recordType);

    public void Exit() => openRecords.RemoveAt(openRecords.Count - 1);

    /// <summary>
    /// A null record is written as a default one, but a type that holds itself would then expand forever,
    /// so inside a record of the same type it is written as an empty object instead.
    /// </summary>
    public bool IsOpen(Type recordType) => openRecords.Contains(recordType);
}
