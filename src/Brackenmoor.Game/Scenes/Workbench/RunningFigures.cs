using Mode = Brackenmoor.Game.Online.AddCharacterTest.Mode;

namespace Brackenmoor.Game.Scenes;

/// <summary>A figure that runs on the spot for each way of animating one. Each is another hero, to tell them apart.</summary>
static class RunningFigures
{
    static readonly string[] Sheets = ["swordman", "archer", "axeman", "hammerman", "bomberman"];

    public static Node Create(Mode mode)
    {
        var rig = new Rig($"heroes/{Sheets[(int)mode]}", "0");
        var figure = new Depth { IsStatic = true }.With(Shadows.Under(1.4f), rig);
        if (mode == Mode.Animator)
            rig.Animate(figure).MovementSpeed = 1;
        else if (mode == Mode.Animation)
            rig.Animate(figure).Play(Gaits.Run);
        else
            figure.Node.Add(Tweened(mode, Rejoint(rig)));
        return figure;
    }

    static RunningRig Tweened(Mode mode, Func<Part, Node> joints) =>
        mode switch
        {
            Mode.Tween => new TweenRun(joints) { timeScale = RunCycle.UsualTimeScale },
            Mode.TweenV2 => new TweenRunV2(joints) { timeScale = RunCycle.UsualTimeScale },
            _ => new TweenRunV3(joints),
        };

    /// <summary>The cycle puts three joints at places of its own, so the pictures are hung on new joints there.</summary>
    static Func<Part, Node> Rejoint(Rig rig)
    {
        var joints = RunCycle.Bobs.ToDictionary(bob => bob.Part, bob => new Node().At(bob.Start));
        var body = joints[Part.Body].With(joints[Part.Head]);
        rig[Part.Figure].Add(body, joints[Part.Bottom]);
        rig[Part.Torso].SetParent(body);
        rig[Part.Head].SetParent(joints[Part.Head]);
        rig[Part.Bottom].SetParent(joints[Part.Bottom]);
        return part => joints.GetValueOrDefault(part) ?? rig[part];
    }
}
