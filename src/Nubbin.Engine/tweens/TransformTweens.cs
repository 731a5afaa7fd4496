namespace Nubbin.Engine;

/// <summary>Tweens of a transform. Those of a single axis leave the other two alone, so they can be combined.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(self, () => self.Position, value => self.Position = value, end, duration);

        public Tween TweenX(float end, float duration) =>
            Tweens.To(self, () => self.Position.X, x => self.Position = self.Position with { X = x }, end, duration);

        public Tween TweenY(float end, float duration) =>
            Tweens.To(self, () => self.Position.Y, y => self.Position = self.Position with { Y = y }, end, duration);

        public Tween TweenZ(float end, float duration) =>
            Tweens.To(self, () => self.Position.Z, z => self.Position = self.Position with { Z = z }, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(self, () => self.LocalPosition, value => self.LocalPosition = value, end, duration);

        public Tween TweenLocalY(float end, float duration) => self.TweenLocalAxis(1, end, duration);

        public Tween TweenLocalZ(float end, float duration) => self.TweenLocalAxis(2, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(self, () => self.LocalScale, value => self.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => self.TweenScale(new Vector3(end), duration);

        public Tween TweenScaleX(float end, float duration) => self.TweenScaleAxis(0, end, duration);

        public Tween TweenScaleY(float end, float duration) => self.TweenScaleAxis(1, end, duration);

        public Tween TweenScaleZ(float end, float duration) => self.TweenScaleAxis(2, end, duration);

        /// <summary>Turns to these Euler angles in the world, each angle the shortest way.</summary>
        public Tween TweenRotation(Vector3 angles, float duration) => Tweens.From(
            self, duration, () => self.Euler, (start, t) => self.Euler = Turn(start, angles, t));

        /// <summary>Turns to these Euler angles within its parent, each angle the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 angles, float duration) => Tweens.From(
            self, duration, () => self.LocalEuler, (start, t) => self.LocalEuler = Turn(start, angles, t));

        public Tween TweenRotation(Quaternion end, float duration) => Tweens.From(
            self, duration, () => self.Rotation, (start, t) => self.Rotation = Quaternion.Slerp(start, end, t));

        /// <summary>Adds these angles to its own, whole turns included.</summary>
        public Tween TweenTurnBy(Vector3 angles, float duration) => Tweens.From(
            self, duration, () => self.LocalEuler, (start, t) => self.LocalEuler = start + angles * t);

        /// <summary>Turns to face a point; <paramref name="upright"/> turns about the vertical only.</summary>
        public Tween TweenLookAt(Vector3 point, float duration, bool upright = false) => Tweens.From(
            self,
            duration,
            () => (From: self.Euler, To: self.AnglesTowards(point, upright)),
            (turn, t) => self.Euler = Turn(turn.From, turn.To, t));

        /// <summary>
        /// Swells by <paramref name="punch"/> and quivers back to its present scale, in <paramref name="vibrato"/>
        /// swings a second. <paramref name="elasticity"/> (0 to 1) is how far it may swing to the other side.
        /// </summary>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            int swings = Math.Max(1, (int)(vibrato * duration) - 1);
            return Tweens.From(self, duration, () => self.LocalScale, (rest, t) =>
            {
                float swing = MathF.Sin(MathF.Sqrt(t) * swings * MathF.PI) * (1 - t) * (1 - t);
                self.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            }).Ease(Ease.Linear);
        }

        private Tween TweenLocalAxis(int axis, float end, float duration) => Tweens.To(
            self,
            () => self.LocalPosition[axis],
            value => self.LocalPosition = self.LocalPosition.WithElement(axis, value),
            end,
            duration);

        private Tween TweenScaleAxis(int axis, float end, float duration) => Tweens.To(
            self,
            () => self.LocalScale[axis],
            value => self.LocalScale = self.LocalScale.WithElement(axis, value),
            end,
            duration);

        private Vector3 AnglesTowards(Vector3 point, bool upright)
        {
            var way = (point - self.Position) * new Vector3(1, upright ? 0 : 1, 1);
            return way.IsNear(Vector3.Zero) ? self.Euler : way.LookAngles;
        }
    }

    private static Vector3 Turn(Vector3 from, Vector3 to, float t) =>
        t == 1 ? to : from + t * new Vector3(ShortWay(to.X - from.X), ShortWay(to.Y - from.Y), ShortWay(to.Z - from.Z));

    private static float ShortWay(float degrees) => Maths.DeltaAngle(0, degrees);
}
