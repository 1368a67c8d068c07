namespace PetHouse.Engine.Prefs;

/// <summary>One stored preference: its kind and the value of that kind (the other fields are unused).</summary>
internal readonly record struct PrefsValue(PrefsKind Kind, int Int, float Float, string Text)
{
    public static PrefsValue Of(int value) => new(PrefsKind.Int, value, 0f, "");
    public static PrefsValue Of(float value) => new(PrefsKind.Float, 0, value, "");
    public static PrefsValue Of(string value) => new(PrefsKind.String, 0, 0f, value);
}
