namespace Vorda.Terminal;

/// <summary>One card of the deck that <see cref="LCardDeal"/> deals.</summary>
public sealed class LuckyCardResult : SceneObject
{
    /// <summary>The number that says where the card lies: 0 in the deck, 1 on side B, 2 on side A.</summary>
    public const string Pile = "position";

    /// <summary>The flag of the card that has ended the deal.</summary>
    public const string Matched = "matched";

    public required string CardNo { get; init; }

    public Animator Animator { get; } = new();

    /// <summary>The card's place in the deck, from 0 at the top.</summary>
    public int DeckIndex => Parent!.Children.IndexOf(this);

    public void Deal() => Animator.SetInteger(Pile, SideResult.SideAt(DeckIndex) == 'B' ? 1 : 2);

    public void PutBack()
    {
        Animator.SetBool(Matched, false);
        Animator.SetInteger(Pile, 0);
    }
}
