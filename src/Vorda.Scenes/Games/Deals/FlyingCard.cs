using System.Numerics;

namespace Vorda.Scenes;

/// <summary>A card that leaves the deck face down and turns over on its way. It is not seen while it is in the deck.</summary>
internal sealed class FlyingCard : SceneObject
{
    private const float Lift = 0.22f, Swing = 14;

    private readonly Image back = new(CardArt.Back);
    private readonly Image halo = new Image(TableArt.Halo).Hidden();

    public FlyingCard()
    {
        this.At(TableArt.Around(TableArt.Deck)).Hidden().With(new Image(TableArt.CardShadow), halo, Face, back);
    }

    public Image Face { get; } = new();

    /// <summary>Flies to a place on the table, and lies there turned by <paramref name="tilt"/> degrees.</summary>
    public Routine Fly(Vector2 place, double seconds, float tilt = 0)
    {
        Active = true;
        return Tween(seconds, time =>
        {
            float arc = Ease.Pulse()(time), turn = Ease.Linear((time - 0.15f) / 0.7f);
            Position = (place - TableArt.Deck) * Ease.Out(time * (0.4f + 0.6f * time));
            Rotation = Swing * arc + tilt * time;
            Scale = new Vector2(MathF.Abs(MathF.Cos(turn * MathF.PI)), 1) * (1 + Lift * arc);
            Face.Active = turn >= 0.5f;
            back.Active = !Face.Active;
        }, Ease.Linear);
    }

    public Routine PickOut()
    {
        halo.Active = true;
        return Tween(1.6, beat => Scale = new Vector2(1 + Lift * beat), Ease.Pulse(3));
    }

    public void PutBack() => Active = halo.Active = false;
}
