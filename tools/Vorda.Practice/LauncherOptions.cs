using System.Globalization;
using Vorda.Devices;

namespace Vorda.Practice;

/// <summary>The practice launcher's command line.</summary>
public sealed record LauncherOptions
{
    public const string Usage = "Options: --scene NAME   --data DIR   --draw-seconds N   --seed N   --newest-version N";

    public string Scene { get; init; } = Static_FixedVariable.SceneName_Home;

    /// <summary>Apart from a real terminal's, whose store was made with other key material.</summary>
    public string DataFolder { get; init; } = EncryptedPreferenceStore.DefaultFolder + "-practice";

    public PracticeOptions Service { get; init; } = new() { Seed = Random.Shared.Next() };

    /// <summary>What the service answers to the version check; above the terminal's own, the login offers an update.</summary>
    public int NewestVersion { get; init; } = Static_FixedVariable.AppVersionID;

    /// <exception cref="FormatException">Says what is wrong with the arguments.</exception>
    public static LauncherOptions Parse(string[] arguments) => arguments.Chunk(2).Aggregate(new LauncherOptions(), (options, pair) => pair switch
    {
        ["--scene", var name] when SceneCatalog.Names.Contains(name) => options with { Scene = name },
        ["--scene", var name] => throw new FormatException($"There is no scene \"{name}\". The scenes: {string.Join(", ", SceneCatalog.Names)}"),
        ["--data", { Length: > 0 } folder] => options with { DataFolder = Path.GetFullPath(folder) },
        ["--newest-version", _] => options with { NewestVersion = Number(pair, 0, int.MaxValue) },
        ["--seed", _] => options with { Service = options.Service with { Seed = Number(pair, int.MinValue, int.MaxValue) } },
        ["--draw-seconds", _] => options with
        {
            Service = options.Service with { DrawSeconds = Number(pair, PracticeOptions.MinDrawSeconds, PracticeOptions.MaxDrawSeconds) },
        },
        _ => throw new FormatException($"\"{string.Join(' ', pair)}\" is not an option with its value."),
    });

    private static int Number(string[] pair, int least, int most) =>
        int.TryParse(pair[1], CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : throw new FormatException($"{pair[0]} takes a whole number from {least} to {most}.");
}
