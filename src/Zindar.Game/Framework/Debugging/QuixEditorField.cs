namespace Zindar.Game.Framework;

/// <summary>Tells editing tools what to call a field, and whether they may change it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QuixEditorField(string name, bool forbidChange = false) : Attribute
{
    public string Name => name;

    public bool ForbidChange => forbidChange;
}
