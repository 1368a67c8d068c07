/*
 * Checks the preference store when it is opened with a null folder, which keeps values in memory.
 * Each such test opens its own store, writes through the setters or the shared Set helper, and
 * reads back with defaults that differ from the written values, so a missed lookup can't pass for
 * a hit. The blank-folder test stands apart: it expects the constructor itself to throw, so no
 * store comes into being.
 */
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>The store's values in memory: kinds, defaults, deletion and argument checks.</summary>
public sealed class PreferenceStoreTests
{
    /// <summary>
    /// Selects which setter the Set helper calls, so one theory can run the same steps for the
    /// three value types.
    /// </summary>
    public enum Kind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// HasKey is true whatever kind the key holds, while a getter of another kind falls back to its
    /// default. With Kind.Float stored, GetInt gives -7, GetFloat gives 2.5 and GetString gives
    /// "none".
    /// </summary>
    [Theory]
    [InlineData(Kind.Int)]
    [InlineData(Kind.Float)]
    [InlineData(Kind.String)]
    public void Get_ReturnsValueForItsKindAndDefaultForOthers(Kind stored)
    {
        using var store = new PreferenceStore(null);
        Set(store, "k", stored);

        Assert.True(store.HasKey("k"));
        Assert.Equal(stored == Kind.Int ? 42 : -7, store.GetInt("k", -7));
        Assert.Equal(stored == Kind.Float ? 2.5f : -7.5f, store.GetFloat("k", -7.5f));
        Assert.Equal(stored == Kind.String ? "forty-two" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void Get_MissingKeyGivesTheDefaultsAsDocumented()
    {
        using var store = new PreferenceStore(null);

        Assert.False(store.HasKey("missing"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal("", store.GetString("missing"));
        Assert.Equal(9, store.GetInt("missing", 9));
    }

    /// <summary>
    /// A key holds one value of one kind, so the second write must also remove the first. For
    /// String then Int, GetInt gives 42 while GetString falls back to "-"; a leftover "forty-two"
    /// would fail the last check.
    /// </summary>
    [Theory]
    [InlineData(Kind.Int, Kind.String)]
    [InlineData(Kind.String, Kind.Int)]
    [InlineData(Kind.Float, Kind.Int)]
    [InlineData(Kind.String, Kind.Float)]
    public void Set_OtherKindReplacesTheValue(Kind first, Kind second)
    {
        using var store = new PreferenceStore(null);
        Set(store, "k", first);
        Set(store, "k", second);

        Assert.Equal(second == Kind.Int ? 42 : -1, store.GetInt("k", -1));
        Assert.Equal(second == Kind.Float ? 2.5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(second == Kind.String ? "forty-two" : "-", store.GetString("k", "-"));
    }

    [Fact]
    public void DeleteKey_RemovesOnlyThatKeyAndDeleteAllRemovesEvery()
    {
        using var store = new PreferenceStore(null);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        store.DeleteKey("b");
        // Deleting a key that was never set must pass quietly and leave the other keys alone.
        store.DeleteKey("never set");

        Assert.True(store.HasKey("a"));
        Assert.False(store.HasKey("b"));
        Assert.Equal(0f, store.GetFloat("b"));
        Assert.Equal("3", store.GetString("c"));

        store.DeleteAll();

        Assert.False(store.HasKey("a"));
        Assert.False(store.HasKey("c"));
        // DeleteAll empties the store without closing it, so the same key can be written again.
        store.SetInt("a", 5);
        Assert.Equal(5, store.GetInt("a"));
    }

    [Fact]
    public void Keys_AreCaseSensitiveAndMayBeEmpty()
    {
        using var store = new PreferenceStore(null);
        store.SetInt("Coins", 1);
        store.SetInt("coins", 2);
        store.SetInt("", 3);

        Assert.Equal(1, store.GetInt("Coins"));
        Assert.Equal(2, store.GetInt("coins"));
        Assert.Equal(3, store.GetInt(""));
    }

    /// <summary>
    /// Each row pairs the parameter name expected in the exception with a call that passes null for
    /// that parameter.
    /// </summary>
    public static TheoryData<string, Action<PreferenceStore>> NullArgumentCalls => new()
    {
        { "key", s => s.SetInt(null!, 1) },
        { "key", s => s.GetInt(null!) },
        { "key", s => s.SetFloat(null!, 1f) },
        { "key", s => s.GetFloat(null!) },
        { "key", s => s.SetString(null!, "x") },
        { "key", s => s.GetString(null!) },
        { "key", s => s.HasKey(null!) },
        { "key", s => s.DeleteKey(null!) },
        { "value", s => s.SetString("k", null!) },
    };

    [Theory]
    [MemberData(nameof(NullArgumentCalls))]
    public void NullArgument_ThrowsNamingIt(string argument, Action<PreferenceStore> call)
    {
        using var store = new PreferenceStore(null);
        // The last row targets this same key, so a SetString that changed the entry before
        // checking its value would lose "kept".
        store.SetString("k", "kept");

        var error = Assert.Throws<ArgumentNullException>(() => call(store));

        Assert.Equal(argument, error.ParamName);
        Assert.Equal("kept", store.GetString("k"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Constructor_BlankFolderIsRefusedRatherThanTakenAsTheWorkingFolder(string folder)
    {
        // Assert.Throws wants exactly ArgumentException, not a derived type. Null is the accepted
        // way to ask for a store without a folder; blank text is an error.
        var error = Assert.Throws<ArgumentException>(() => new PreferenceStore(folder));

        Assert.Equal("folder", error.ParamName);
    }

    [Fact]
    public void MemoryOnlyStore_SavesNothingAndKeepsItsValues()
    {
        using var store = new PreferenceStore(null);
        store.SetInt("a", 1);

        store.Save();

        Assert.Null(store.Folder);
        Assert.Null(store.FilePath);
        Assert.False(store.SavesToDisk);
        // Having nowhere to save is not the same as being read-only: SavesToDisk and IsReadOnly
        // are both false here.
        Assert.False(store.IsReadOnly);
        Assert.Equal(1, store.GetInt("a"));
    }

    /// <summary>
    /// Writes a fixed value per kind: 42, 2.5 or "forty-two". The tests above repeat these values
    /// in their expectations, so change them together.
    /// </summary>
    private static void Set(PreferenceStore store, string key, Kind kind)
    {
        switch (kind)
        {
            case Kind.Int: store.SetInt(key, 42); break;
            case Kind.Float: store.SetFloat(key, 2.5f); break;
            default: store.SetString(key, "forty-two"); break;
        }
    }
}
