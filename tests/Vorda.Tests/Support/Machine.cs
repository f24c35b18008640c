[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Vorda.Tests;

/// <summary>What the tests need of the machine they run on.</summary>
public static class Machine
{
    public static string RepositoryRoot { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The path of a file under artifacts/, with its folder made.</summary>
    public static string Artifact(string folder, string file) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", folder)).FullName, file);

    /// <summary>The path of a system program. Without it the test is skipped, or fails when CI is set.</summary>
    public static string Require(string program)
    {
        string? path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);
        Require(path is not null, $"{program} is not installed");
        return path!;
    }

    public static void Require(bool present, string whatIsMissing)
    {
        if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 })
            Assert.True(present, whatIsMissing);
        Assert.SkipUnless(present, whatIsMissing);
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Vorda.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
