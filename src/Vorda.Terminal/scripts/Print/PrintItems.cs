namespace Vorda.Terminal;

/// <summary>One printed bet line of a ticket.</summary>
public sealed record PrintItems(string? Item, string Point)
{
    public override string ToString() => $"{Item}-{Point}";
}
