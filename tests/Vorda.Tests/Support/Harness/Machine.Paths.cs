namespace Vorda.Tests;

public static partial class Machine
{
    public static string RepositoryRoot { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The path of a file under artifacts/, with its folder made.</summary>
    public static string Artifact(string folder, string file) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", folder)).FullName, file);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Vorda.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
