namespace Brackenmoor.Engine.Tweens;

/// <summary>Tweens of a node's pose and rectangle. A given <c>from</c> is set at once, also before a delay.</summary>
public static class NodeTweens
{
    extension(INodeHolder item)
    {
        /// <summary>Moves it to a place in the world.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            item.Toward(to, seconds, static node => node.Position, static (node, value) => node.Position = value);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            item.Toward(to, seconds, static node => node.LocalPosition, static (node, at) => node.LocalPosition = at);

        public Tween TweenLocalX(float to, float seconds) =>
            item.Toward(
                to,
                seconds,
                static node => node.LocalPosition.X,
                static (node, x) => node.LocalPosition = node.LocalPosition with { X = x }
            );

        public Tween TweenLocalY(float to, float seconds) =>
            item.Toward(
                to,
                seconds,
                static node => node.LocalPosition.Y,
                static (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }
            );

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            item.Toward(
                to,
                seconds,
                static node => node.AnchoredPosition,
                static (node, at) => node.AnchoredPosition = at
            );

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            item.Toward(to, seconds, static node => node.SizeDelta, static (node, size) => node.SizeDelta = size);

        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(float from, float to, float seconds) =>
            item.TweenScale(new Vector2(from), new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            item.Toward(to, seconds, static node => node.Scale, static (node, scale) => node.Scale = scale);

        public Tween TweenScale(Vector2 from, Vector2 to, float seconds)
        {
            item.Node.Scale = from;
            return item.Toward(to, seconds, _ => from, static (node, scale) => node.Scale = scale);
        }

        /// <summary>Turns it through every angle on the way, so from 0 to 360 is a full turn.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            item.Toward(to, seconds, static node => node.Rotation, static (node, angle) => node.Rotation = angle);

        public Tween TweenRotationBy(float degrees, float seconds) =>
            item.Drive(
                seconds,
                static node => node.Rotation,
                (node, start, share) => node.Rotation = start + degrees * share
            );

        /// <summary>Moves it along a smooth curve, from where it is through places in the world.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float seconds) =>
            item.Drive(
                seconds,
                node => new CatmullRomPath([node.Position, .. points]),
                static (node, path, share) => node.Position = path.At(share)
            );

        /// <summary>Swells it by an amount and lets it swing back to rest.</summary>
        /// <param name="vibrato">Swings a second; there are two at least, out and home.</param>
        /// <param name="elasticity">How far it swings to the other side of its rest, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var wobble = Wobble.Punch(new(amount), seconds * vibrato, elasticity);
            return item.Drive(
                    seconds,
                    static node => node.Scale,
                    (node, rest, share) => node.Scale = rest + wobble.At(share)
                )
                .Ease(Ease.Linear);
        }

        /// <summary>Jolts it about its place, and leaves it there.</summary>
        /// <param name="vibrato">Jolts a second; there are two at least, out and home.</param>
        /// <param name="randomness">Degrees by which a jolt may differ from going straight back.</param>
        public Tween ShakePosition(
            float strength,
            float seconds,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        )
        {
            var wobble = Wobble.Shake(strength, seconds * vibrato, randomness, fadeOut);
            return item.Drive(
                    seconds,
                    static node => node.LocalPosition,
                    (node, rest, share) => node.LocalPosition = rest + wobble.At(share)
                )
                .Ease(Ease.Linear);
        }

        Tween Toward(float to, float seconds, Func<Node, float> get, Action<Node, float> set) =>
            item.Drive(seconds, get, (node, start, share) => set(node, float.Lerp(start, to, share)));

        Tween Toward(Vector2 to, float seconds, Func<Node, Vector2> get, Action<Node, Vector2> set) =>
            item.Drive(seconds, get, (node, start, share) => set(node, Vector2.Lerp(start, to, share)));

        Tween Drive<T>(float seconds, Func<Node, T> read, Action<Node, T, float> show)
            where T : struct
        {
            var node = item.Node;
            return new ValueTween<T>(item, seconds, () => read(node), (start, share) => show(node, start, share))
            {
                Target = item,
                MovedNode = node,
            };
        }
    }
}
