namespace Quorvane.Brelloway;

internal abstract partial class Screen
{
    protected RectangleTransform Card(float width, float height, float radius = Look.CardRadius) =>
        Group("Card", width, height).With(
            Box(width, height, Look.Shadow, radius).At(Anchor.Centre, y: 8),
            Box(width, height, Look.Cream, radius));

    /// <summary>A hidden card of rows that pops up over a scrim, which blocks all that lies under it.</summary>
    protected RectangleTransform Modal(string name, params Component[] rows) => Modal(name, close: null, rows);

    /// <summary>A modal with a button on its corner.</summary>
    protected RectangleTransform ClosableModal(string name, out Button close, params Component[] rows) =>
        Modal(name, close = RoundButton("Close", Look.Secondary, Picture.Close), rows);

    /// <summary>A hidden screen that shows the theme's backdrop in place of the board.</summary>
    protected RectangleTransform FullScreen(string name, params Component[] children) =>
        Layer(name).Hidden().Covering().Carrying(new Curtain()).With(children);

    protected Image TopBar(params Component[] children) => Bar(Anchor.Top, Look.BarHeight / 2, children);

    protected Image BottomBar(params Component[] children) => Bar(Anchor.Bottom, -Look.BarHeight / 2, children);

    /// <summary>A round button in the row at the window's top left corner.</summary>
    protected Button CornerButton(string name, Picture glyph, int place = 0) =>
        RoundButton(name, Look.Secondary, glyph).At(Anchor.TopLeft, 56 + 80 * place, Look.BarHeight / 2);

    /// <summary>The coin balance, which stands at the same place on every screen.</summary>
    protected Image CoinCounter(out Label balance)
    {
        balance = Text("0", Look.Strong, Color.White, width: 88).At(Anchor.Centre, x: 20);
        return Pill(164, 56, Look.Slate)
            .At(Anchor.TopRight, -106, Look.BarHeight / 2)
            .With(Icon(Picture.Coin, 44).At(Anchor.Left, x: 29), balance);
    }

    /// <summary>A coin counter for a screen that hides the shell's own two.</summary>
    protected Image CoinCounterCopying(Label original) =>
        CoinCounter(out var balance).Carrying(new Binding(() => balance.Text = original.Text));

    private Image Bar(Vector2 edge, float y, Component[] children) =>
        Box(0, Look.BarHeight, Look.Bar).Stretched(y: 0).At(edge, y: y).Covering().With(children);

    private RectangleTransform Modal(string name, Button? close, Component[] rows)
    {
        const float popSeconds = 0.22f;
        var column = Column(Look.Gap, rows);
        var card = Card(column.Size.X + 2 * Look.Padding, column.Size.Y + 2 * Look.Padding).With(column);
        if (close is not null)
            card.With(close.At(Anchor.TopRight, -Look.Gap, Look.Gap));

        return Layer(name).Hidden().Covering().With(
            Box(0, 0, Look.Scrim).Stretched().Animated(popSeconds, (scrim, t) => scrim.Opacity = Ease.Out(t)),
            card.Animated(popSeconds, (popping, t) => popping.Scale = float.Lerp(0.8f, 1, Ease.Overshoot(t))));
    }
}
