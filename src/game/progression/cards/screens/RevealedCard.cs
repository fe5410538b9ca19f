namespace UI.PopUp;

/// <summary>A drawn card that lies face down until a line of light sweeps its back away.</summary>
public sealed class RevealedCard : Component
{
    public required CardFace Face { get; init; }

    /// <summary>Dissolves as its fill falls.</summary>
    public required Image Back { get; init; }

    public required Widget Line { get; init; }
    public required Button Button { get; init; }

    /// <summary>The sparks along the line, which take the colour of the card's quality.</summary>
    public required ParticleLook Sparks { get; init; }

    public bool IsFaceUp { get; private set; }

    public void LayDown(GoodsConfig goods)
    {
        Face.ShowGoods(goods.id, goods.quality, TextManager.instance.GetString(goods.name));
        Face.mNameText.Node.Active = Line.Node.Active = false;
        var glow = Colour.Parse(CardSystem.ColorLiZiStrings[goods.quality]);
        Line.Node.Add(
            new ParticleEmitter(Sparks with { Tints = [glow.Lighter(0.4f), Colour.White] })
            {
                IsOnInterface = true,
            }
        );
    }

    public Tween Turn(float seconds)
    {
        Button.Node.Active = false;
        Line.Node.Active = true;
        return Tween
            .Number(Node, 0, 1, seconds, Dissolve)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                Line.Node.Active = Back.Node.Active = false;
                Face.mNameText.Node.Active = IsFaceUp = true;
            });
    }

    private void Dissolve(float share)
    {
        Back.Fill = 1 - share;
        Line.Offset = new(0, (0.5f - share) * Back.Rect.Size.Y);
    }
}
