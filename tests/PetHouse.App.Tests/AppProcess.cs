using System.Diagnostics;
using System.Text;

namespace PetHouse.App.Tests;

/// <summary>Runs the built App (src/PetHouse.App's own output, with its assets) as a child process.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The App's PetHouse.dll, built for the same configuration as these tests.</summary>
    public static string AppDll
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var config = here.Parent?.Name ?? "Debug"; // bin/<config>/<tfm>/
            var tfm = here.Name;
            for (var dir = here; dir is not null; dir = dir.Parent)
            {
                if (!File.Exists(Path.Combine(dir.FullName, "PetHouse.sln"))) continue;
                var dll = Path.Combine(dir.FullName, "src", "PetHouse.App", "bin", config, tfm, "PetHouse.dll");
                if (File.Exists(dll)) return dll;
                throw new FileNotFoundException($"the App is not built at {dll}");
            }
            throw new FileNotFoundException($"no PetHouse.sln above {here.FullName}");
        }
    }

    /// <summary>True when a window can open: a display is set, or xvfb-run can make one.</summary>
    public static string? WindowRunner()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var candidate = Path.Combine(dir, "xvfb-run");
            if (File.Exists(candidate)) return candidate;
        }
        throw new InvalidOperationException("no DISPLAY and no xvfb-run: install xvfb and xauth to run the window tests");
    }

    public static Result Run(IEnumerable<string> args, bool window = false, TimeSpan? timeout = null, string? workingDirectory = null,
        IReadOnlyDictionary<string, string?>? environment = null, bool ageAnswered = true)
    {
        using var p = Start(args, window, workingDirectory, environment, ageAnswered);
        var output = new StringBuilder();
        var errors = new StringBuilder();
        p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        // Routes run at a fixed frame time, so a loaded machine only makes them slower: the limit catches a hang.
        if (!p.WaitForExit(timeout ?? TimeSpan.FromMinutes(5)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the App did not finish: {string.Join(' ', args)}\n{errors}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// A run plays a house whose age gate was answered on an earlier run, unless it meets the gate itself: the
    /// data folder gets "ChildMode" 0, added to a store the test wrote or a store of its own.
    /// </summary>
    private static void AnswerAgeGate(List<string> args)
    {
        var at = args.IndexOf("--data-dir");
        if (at < 0 || at + 1 >= args.Count) return;
        var file = Path.Combine(args[at + 1], "prefs.json");
        var root = File.Exists(file) ? System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsObject() : new System.Text.Json.Nodes.JsonObject();
        if (root["int"] is not System.Text.Json.Nodes.JsonObject ints) root["int"] = ints = new System.Text.Json.Nodes.JsonObject();
        ints.TryAdd("ChildMode", 0);
        foreach (var kind in new[] { "float", "string" }) root.TryAdd(kind, new System.Text.Json.Nodes.JsonObject());
        Directory.CreateDirectory(args[at + 1]);
        File.WriteAllText(file, root.ToJsonString());
    }

    /// <summary>Starts the App with redirected output; the caller reads and waits.</summary>
    public static Process Start(IEnumerable<string> args, bool window = false, string? workingDirectory = null,
        IReadOnlyDictionary<string, string?>? environment = null, bool ageAnswered = true)
    {
        args = args.ToList();
        if (ageAnswered) AnswerAgeGate((List<string>)args);
        var psi = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? Path.GetTempPath(),
        };
        var runner = window ? WindowRunner() : null;
        if (runner is not null)
        {
            psi.FileName = runner;
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) psi.ArgumentList.Add(a);
        }
        else
        {
            psi.FileName = "dotnet";
        }
        psi.ArgumentList.Add(AppDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DOTNET_NOLOGO"] = "1";
        // Each run keeps its progress in a folder of its own, never the user's, and runs never share a lock.
        psi.Environment["XDG_DATA_HOME"] = Directory.CreateTempSubdirectory("pethouse-app-data-").FullName;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
        }
        return Process.Start(psi) ?? throw new InvalidOperationException("could not start dotnet");
    }
}
