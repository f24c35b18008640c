namespace Vorda.Tests;

/// <summary>The one source of a soak's chance.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(~seed);

    public bool Chance(double share) => random.NextDouble() < share;

    public double Between(double least, double most) => least + random.NextDouble() * (most - least);

    public int Below(int bound) => random.Next(bound);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T? PickIfAny<T>(IReadOnlyList<T> choices) where T : class => choices.Count > 0 ? Pick(choices) : null;

    /// <summary>Does one of the actions, each as often as its weight says.</summary>
    public void DoOne(params (int Weight, Action Do)[] actions)
    {
        int roll = Below(actions.Sum(action => action.Weight));
        actions.First(action => (roll -= action.Weight) < 0).Do();
    }

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
