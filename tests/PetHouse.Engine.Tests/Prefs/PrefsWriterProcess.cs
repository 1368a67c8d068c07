using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PetHouse.Engine.Tests.Prefs;

/// <summary>
/// A running copy of tests/PetHouse.PrefsWriter: a separate process that opens a data folder and saves one
/// generation of values after another, printing each generation once its save has returned.
/// </summary>
internal sealed class PrefsWriterProcess : IDisposable
{
    public const int KeysPerKind = 60;

    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    private PrefsWriterProcess(Process process) => _process = process;

    /// <summary>Generation the writer found in the folder when it started.</summary>
    public int LoadedGeneration { get; private set; }

    /// <summary>The last generation the writer reported as saved.</summary>
    public int LastSaved { get; private set; }

    /// <summary>Starts the writer on <paramref name="folder"/> and waits until it has opened its store.</summary>
    public static PrefsWriterProcess Start(string folder)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WriterDll());
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(KeysPerKind.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("1000000");
        var writer = new PrefsWriterProcess(Process.Start(start)
                                            ?? throw new InvalidOperationException("the writer did not start"));
        writer._process.ErrorDataReceived += (_, e) =>
        {
            lock (writer._errors) writer._errors.AppendLine(e.Data);
        };
        writer._process.BeginErrorReadLine();

        var ready = writer.ReadLine();
        if (!ready.StartsWith("ready ", StringComparison.Ordinal))
            throw new InvalidOperationException($"the writer said \"{ready}\" instead of ready; {writer.Errors}");
        writer.LoadedGeneration = int.Parse(ready["ready ".Length..], CultureInfo.InvariantCulture);
        writer.LastSaved = writer.LoadedGeneration;
        return writer;
    }

    public string Errors
    {
        get { lock (_errors) return _errors.ToString(); }
    }

    /// <summary>Waits until the writer reports <paramref name="count"/> more finished saves.</summary>
    public void WaitForSaves(int count)
    {
        for (var i = 0; i < count; i++)
            LastSaved = int.Parse(ReadLine(), CultureInfo.InvariantCulture);
    }

    /// <summary>Kills the writer with SIGKILL, wherever it is, and waits for it to be gone.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: false);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    /// <summary>
    /// Checks that a saved file holds exactly one generation as the writer writes it, and returns that generation.
    /// These are the writer's values; the two must change together.
    /// </summary>
    public static int CheckGeneration(JsonElement root)
    {
        var ints = root.GetProperty("int");
        var floats = root.GetProperty("float");
        var strings = root.GetProperty("string");
        var generation = ints.GetProperty("generation").GetInt32();
        for (var k = 0; k < KeysPerKind; k++)
        {
            Assert.Equal(generation + k, ints.GetProperty($"i{k}").GetInt32());
            Assert.Equal(generation + k * 0.125f, floats.GetProperty($"f{k}").GetSingle());
            Assert.Equal($"generation {generation} key {k} ".PadRight(64, '.'), strings.GetProperty($"s{k}").GetString());
        }
        if (generation % 2 == 0) Assert.Equal(generation, ints.GetProperty("flip").GetInt32());
        else Assert.Equal(generation.ToString(CultureInfo.InvariantCulture), strings.GetProperty("flip").GetString());
        Assert.Equal(generation % 3 == 0, floats.TryGetProperty("third", out _));
        Assert.Equal(1 + KeysPerKind + (generation % 2 == 0 ? 1 : 0), ints.EnumerateObject().Count());
        Assert.Equal(KeysPerKind + (generation % 3 == 0 ? 1 : 0), floats.EnumerateObject().Count());
        Assert.Equal(KeysPerKind + (generation % 2 == 1 ? 1 : 0), strings.EnumerateObject().Count());
        return generation;
    }

    private string ReadLine()
    {
        var line = _process.StandardOutput.ReadLineAsync();
        if (!line.Wait(LineTimeout))
            throw new TimeoutException($"the writer printed nothing for {LineTimeout}; {Errors}");
        return line.Result ?? throw new InvalidOperationException(
            $"the writer stopped (exit {(_process.WaitForExit(5000) ? _process.ExitCode : -1)}); {Errors}");
    }

    private static string WriterDll()
    {
        // This assembly runs from tests/PetHouse.Engine.Tests/bin/<configuration>/<framework>/; the writer is
        // built beside it by the test project's build-only reference.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var tests = here.Parent.Parent!.Parent!.Parent!.FullName;
        var dll = Path.Combine(tests, "PetHouse.PrefsWriter", "bin", configuration, framework, "PetHouse.PrefsWriter.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("the writer is not built; build PetHouse.sln first", dll);
        return dll;
    }

    private static string DotnetHost()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        // The runtime lives in <dotnet root>/shared/Microsoft.NETCore.App/<version>/.
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
        var root = runtime is null ? null : Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
        var host = root is null ? null : Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        return host is not null && File.Exists(host) ? host : "dotnet";
    }
}
