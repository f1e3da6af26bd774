/*
 * Builds one node tree that sets samples of the engine's drawing and interface features side by
 * side. Five views share a single archer sprite and differ, apart from their places, in colour,
 * flip, tint, colour mode and turn, so that these can be compared. The button and the scrolled
 * rows are made first, because the button's handler needs the button itself and the rows are
 * filled in a loop; the returned tree then takes them in.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>Shows what the engine draws, until the game has scenes of its own.</summary>
public static class ShowcaseScene
{
    public static Node Build()
    {
        var figure = Art.Get("heroes/archer/figure", 2);
        var button = new Button()
            .At(0, -420)
            .With(new Image("ui/kit/button.gold").Sized(400, 140), new Label("Click", 64) { Outline = 0.1f });
        // The handler reads the rotation afresh on each click, so the turns add up: from 0, two
        // clicks give 5 and then 10.
        button.Clicked.Add(() =>
        {
            Log.Info("The showcase button was clicked.");
            button.Rotated(button.Node.Rotation + 5);
        });
        // Only the width is fixed. The 40 rows of 90 with gaps of 8 need 40 * 90 + 39 * 8 = 3912,
        // far more than the 800 of the scroll view, so there is plenty to scroll.
        var rows = new StackLayout(Axis.Vertical, 8).Sized(460, 0);
        for (var i = 0; i < 40; i++)
            rows.With(
                new Image("ui/kit/row.plain")
                    .Sized(460, 90)
                    .With(new Label($"Row {i} <sprite name=Cup>") { Color = Color.Black })
            );
        return new(
            new Camera { Background = Color.Hex(0x7fbb4e) },
            new SpriteView(figure).At(-7, 1),
            new SpriteView(figure) { Color = new(1, 0.3f, 0.3f), FlipX = true }.At(-5, 1),
            new SpriteView(figure) { Tint = new(0, 0.4f, 1, 0.6f) }.At(-3, 1),
            new SpriteView(figure) { ColorMode = ColorMode.Flash, Color = new(1, 1, 1, 0.5f) }
                .At(-1, 1)
                .Rotated(20),
            new SpriteView(figure) { ColorMode = ColorMode.Card, Color = new(1, 0.5f, 0) }.At(1, 1),
            new Canvas(
                0,
                new Image("ui/kit/panel")
                    .Sized(800, 300)
                    .At(-450, -130)
                    .With(
                        new Label(
                            "Earn <sprite name=Coin><#ADFF73>180</color> an hour, <size=60%>or so they say</size> in Борово, where lines wrap.",
                            48
                        )
                        {
                            Wraps = true,
                            Outline = 0.1f,
                        }.Fill(40),
                        new Image("ui/kit/ribbon.red").Sized(500, 88).At(Anchor.Top, 0, 0)
                    ),
                new Image("ui/icons/settings") { FillAmount = 0.7f, FillDirection = FillDirection.Clockwise }.At(
                    200,
                    0
                ),
                new Slider(new("ui/kit/fill.green"), 4, new("ui/kit/bar")) { Value = 0.6f }
                    .Sized(300, 40)
                    .At(200, -150),
                new TextField(new(), new("Type here")).Sized(300, 60).At(200, -250),
                new ScrollView(rows).Sized(480, 800).At(680, 0),
                button
            )
        );
    }
}
