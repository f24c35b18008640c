namespace Vorda.Scenes;

/// <summary>A symbol of a wheel or reel, and the turn or offset that brings it to the pointer.</summary>
internal readonly record struct Pocket(string Key, float Stop);

/// <summary>Lays symbols out from the stop table, so that a face cannot disagree with where it is stopped.</summary>
internal static class StopLayout
{
    /// <summary>The table holds whole degrees, and the roulettes' stray a little further from their pockets' middles.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>The fewest equal segments that put every key on its stop, in order of their stops.</summary>
    public static Pocket[] Ring(GameType game, IEnumerable<string> keys, WheelPosition position = WheelPosition.Single)
    {
        var stops = Stops(game, keys, position);
        float[] Even(int count) => [.. Enumerable.Range(0, count).Select(i => stops[0].Stop + i * 360f / count)];
        bool Fits(float[] places) => stops.All(stop => places.Any(place => Near(stop, place)));
        return Fill(stops, Enumerable.Range(stops.Length, 360).Select(Even).First(Fits));
    }

    /// <summary>A strip with a symbol at each of <paramref name="offsets"/>.</summary>
    public static Pocket[] Strip(GameType game, IEnumerable<string> keys, float[] offsets) => Fill(Stops(game, keys), offsets);

    public static Pocket[] Stops(GameType game, IEnumerable<string> keys, WheelPosition position = WheelPosition.Single) =>
    [
        .. keys.Distinct()
            .Select(key => new Pocket(key, Static_ResultList.GetWheelAngle(game, key, position)))
            .OrderBy(pocket => pocket.Stop),
    ];

    private static bool Near(Pocket pocket, float place) => Math.Abs(pocket.Stop - place) < Tolerance;

    /// <summary>A place that is nobody's stop repeats the symbol unseen for longest, but never one beside itself.</summary>
    private static Pocket[] Fill(Pocket[] stops, float[] places)
    {
        string? Owner(int i) => stops.FirstOrDefault(stop => Near(stop, places[i % places.Length])).Key;

        var unseen = stops.Select(stop => stop.Key).ToList();
        var pockets = new Pocket[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            string? next = Owner(i + 1);
            string key = Owner(i) ?? unseen.First(candidate => candidate != next);
            unseen.Remove(key);
            unseen.Add(key);
            pockets[i] = new(key, places[i]);
        }
        return pockets;
    }
}
