/*
 * Builds two exhibits that wire buttons to test components. The figure bench hands its camera and
 * RunningFigures.Create to an AddCharacterTest, and its buttons change the mode, add figures or
 * clear them. The service panel calls SyncButtonTest and shows the face of its trial card beside
 * the buttons.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>The figure bench and the service buttons, with their controls.</summary>
static class ServiceExhibits
{
    const int FiguresPerPress = 25;

    public static Node FigureBench()
    {
        // The bench and the meadow share this camera, and its half height is that of a battle, so
        // figures appear at the size they have there.
        var camera = Bench.NewCamera(BattleManager.cameraSize);
        var bench = new AddCharacterTest { mainCam = camera, Templates = RunningFigures.Create };
        return Bench
            .Meadow(camera)
            .Add(
                new AnimationManager(),
                bench,
                Bench.Controls(
                    "",
                    Bench.Button(bench.ModeText, bench.ChangeMode, width: 380),
                    Bench.Button(bench.AddCharacterText, () => bench.AddCharacter(FiguresPerPress), Tone.Green, 420),
                    Bench.Button("Clear", bench.ClearAll, Tone.Red)
                )
            );
    }

    public static Node Buttons()
    {
        const float Width = 520;
        var rateLabel = Kit.Text("Rate us", 34);
        var rate = Kit.Button(Tone.Blue, new(Width, Bench.ButtonHeight), rateLabel);
        // This instance belongs to the rate button alone and receives its label, which is why the
        // label has a variable of its own. The other buttons call static methods and don't need
        // it.
        rate.Node.Attach(new SyncButtonTest(rateLabel));
        var card = Store.allCardsDict[SyncButtonTest.TrialCard];
        var face = PlayerCardVisual.For(card);
        // The face is there to be watched, not clicked, and is asked to follow changes in the
        // card's data.
        face.Init(card, CardPlace.OnCardsRow, null, isClickable: false, updateVisualOnDataChange: true);
        // Across the panel's half width of 540, the column spans -470 to 50 and the inset 90 to
        // 470. That leaves margins of 70 and a gap of 40, so widening either means moving both.
        return Bench.Screen(
            Kit.Panel(
                new(1080, 700),
                Kit.Ribbon("SERVICES", width: 520),
                Kit.Column(
                        20,
                        rate,
                        Bench.Button("Show an ad", SyncButtonTest.ShowAd, width: Width),
                        Bench.Button("Sync", SyncButtonTest.Sync, width: Width),
                        Bench.Button("Mark the card as new", SyncButtonTest.SetNew, width: Width),
                        Bench.Button("Fail (Escape gets out)", SyncButtonTest.TestCircleBug, Tone.Red, Width)
                    )
                    .Sized(Width, 0)
                    .At(-210, 0),
                Kit.Inset(new(380, 520), face.Scaled(1.3f).At(0, -30)).At(280, 0)
            )
        );
    }
}
