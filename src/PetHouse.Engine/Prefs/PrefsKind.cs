namespace PetHouse.Engine.Prefs;

/// <summary>The kind of value a preference key holds; it names the file section the key is written to.</summary>
internal enum PrefsKind
{
    Int,
    Float,
    String,
}
