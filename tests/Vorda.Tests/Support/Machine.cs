[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Vorda.Tests;

/// <summary>What the tests need of the machine they run on.</summary>
public static partial class Machine
{
    public static bool IsCi => Environment.GetEnvironmentVariable("CI") is { Length: > 0 };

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
        if (IsCi)
            Assert.True(present, whatIsMissing);
        Assert.SkipUnless(present, whatIsMissing);
    }
}
