namespace Sumfire.Scene;

/// <summary>The tweens of a node's own properties. Each starts from the value that it finds when its turn comes.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>Ends the node's own tweens and sequences where they are.</summary>
        public void KillTweens() => SceneTree.Current.Tweens.KillOwnedBy(node);

        public ProgressTween TweenProgress(float duration, Action<float> pose) => new(node, duration, pose);

        public ProgressTween TweenValue(float from, float to, float duration, Action<float> set) =>
            node.TweenProgress(duration, t => set(float.Lerp(from, to, t)));

        public ProgressTween TweenMove(Vector2 worldPosition, float duration) => new ValueTween<Vector2>(
            node, duration, worldPosition, static n => n.WorldPosition, static (n, from, to, t) => n.WorldPosition = Vector2.Lerp(from, to, t));

        public ProgressTween TweenLocalMove(Vector2 position, float duration) => new ValueTween<Vector2>(
            node, duration, position, static n => n.Position, static (n, from, to, t) => n.Position = Vector2.Lerp(from, to, t));

        public ProgressTween TweenOffset(Vector2 offset, float duration) => new ValueTween<Vector2>(
            node, duration, offset, static n => n.Offset, static (n, from, to, t) => n.Offset = Vector2.Lerp(from, to, t));

        public ProgressTween TweenScale(float scale, float duration) => node.TweenScale(new Vector2(scale), duration);

        public ProgressTween TweenScale(Vector2 scale, float duration) => new ValueTween<Vector2>(
            node, duration, scale, static n => n.Scale, static (n, from, to, t) => n.Scale = Vector2.Lerp(from, to, t));

        public ProgressTween TweenScaleX(float scale, float duration) => new ValueTween<float>(
            node, duration, scale, static n => n.Scale.X, static (n, from, to, t) => n.Scale = n.Scale.WithX(float.Lerp(from, to, t)));

        public ProgressTween TweenRotate(float degrees, float duration) => new ValueTween<float>(
            node, duration, degrees, static n => n.Rotation, static (n, from, to, t) => n.Rotation = float.Lerp(from, to, t));

        public ProgressTween TweenFade(float alpha, float duration) => new ValueTween<float>(
            node, duration, alpha, static n => n.Alpha, static (n, from, to, t) => n.Alpha = float.Lerp(from, to, t));

        public ProgressTween TweenTint(SKColor tint, float duration) => new ValueTween<SKColor>(
            node, duration, tint, static n => n.Tint, static (n, from, to, t) => n.Tint = from.Towards(to, t));

        /// <summary>An arc to a world position, rising the given world units above the straight way.</summary>
        public Tween TweenJump(Vector2 worldPosition, float height, float duration) => node
            .Tween(() => node.WorldPosition, duration, (from, t) =>
                node.WorldPosition = Vector2.Lerp(from, worldPosition, t) + new Vector2(0, 4 * height * t * (1 - t)))
            .WithEase(Ease.Linear);

        /// <summary>Swells by the given share and swings back to scale 1.</summary>
        public Tween PunchScale(float strength, float duration) => new PoseTween<float>(
                node, duration, strength, static (n, strength, t) => n.Scale = new Vector2(1 + strength * Swing(t) * Fading(t)))
            .WithEase(Ease.Linear);

        /// <summary>Knocks the offset one way and lets it swing back to nothing.</summary>
        public Tween PunchPosition(Vector2 punch, float duration) => new PoseTween<Vector2>(
                node, duration, punch, static (n, punch, t) => n.Offset = punch * Swing(t))
            .WithEase(Ease.Linear);

        /// <summary>Shakes the offset, so the node ends where it belongs even when shakes overlap.</summary>
        public Tween ShakePosition(float duration, Vector2 strength, int vibrato = 10, float randomness = 90) =>
            node.Shake(duration, vibrato, randomness, swing => node.Offset = swing * strength);

        /// <summary>Ends upright.</summary>
        public Tween ShakeRotation(float duration, float degrees, int vibrato = 10, float randomness = 90) =>
            node.Shake(duration, vibrato, randomness, swing => node.Rotation = swing.X * degrees);

        /// <summary>Ends at scale 1.</summary>
        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            node.Shake(duration, vibrato, randomness, swing => node.Scale = Vector2.One + swing * strength);

        private ProgressTween Tween<T>(Func<T> read, float duration, Action<T, float> pose) => new(node, duration, () =>
        {
            var from = read();
            return t => pose(from, t);
        });

        /// <summary>Swings a number of times a second, each time roughly the opposite way and less far.</summary>
        private Tween Shake(float duration, int vibrato, float randomness, Action<Vector2> pose)
        {
            var random = SceneTree.Current.Random;
            var swings = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
            var angle = random.NextSingle() * 360;
            for (var i = 1; i < swings.Length - 1; i++)
            {
                angle += 180 + (random.NextSingle() * 2 - 1) * randomness;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                swings[i] = new Vector2(cos, sin) * (1 - (i - 1f) / (swings.Length - 1));
            }

            return node.TweenValue(0, swings.Length - 1, duration, at =>
            {
                var passed = Math.Min((int)at, swings.Length - 2);
                pose(Vector2.Lerp(swings[passed], swings[passed + 1], Ease.OutQuad(at - passed)));
            }).WithEase(Ease.Linear);
        }
    }

    /// <summary>There, back and there again, ever less far.</summary>
    private static float Swing(float time) => MathF.Sin(time * 3 * MathF.PI) * Fading(time);

    /// <summary>Is 1 at the peak of the first swing, and 0 at the end.</summary>
    private static float Fading(float time) => (1 - time) * 1.2f;
}
