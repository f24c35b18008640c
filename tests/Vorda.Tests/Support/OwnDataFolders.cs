[assembly: AssemblyFixture(typeof(Vorda.Tests.OwnDataFolders))]

namespace Vorda.Tests;

/// <summary>
/// Points the folder where programs keep their data at a temporary one for the whole run, in this process and in every
/// program that it starts, so that a test that forgets to give a data folder of its own still leaves the user's alone: a
/// terminal that the user has open on it would refuse a second one, and its preferences are the user's.
/// </summary>
public sealed class OwnDataFolders : IDisposable
{
    private const string Variable = "XDG_DATA_HOME";

    private readonly string? before = Environment.GetEnvironmentVariable(Variable);

    public OwnDataFolders()
    {
        Root = Directory.CreateTempSubdirectory("vorda-data-").FullName;
        Environment.SetEnvironmentVariable(Variable, Root);
    }

    /// <summary>Where data is kept during the run; empty outside it.</summary>
    public static string Root { get; private set; } = "";

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, before);
        Directory.Delete(Root, recursive: true);
        Root = "";
    }
}
