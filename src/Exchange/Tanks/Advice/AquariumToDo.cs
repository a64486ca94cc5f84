namespace TessmarV2.MR3.DataExchange;

/// <summary>A piece of advice for a tank.</summary>
public readonly record struct AquariumToDo(AquariumToDoTypes Type)
{
    public DirectOrLocalizedStringBase Text => new LocalizedString(Type.GetTextLid());
}
