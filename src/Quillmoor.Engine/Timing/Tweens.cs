namespace Quillmoor.Engine.Timing;

/// <summary>Starts tweens and delayed calls on an object. A move starts from where the object is at the call.</summary>
public static class Tweens
{
    extension(SceneObject owner)
    {
        public Tween After(float seconds, Action action) => owner.Scene.Scheduler.Add(new Tween(owner, seconds, null)).Then(action);

        /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last with exactly 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => owner.Scene.Scheduler.Add(new Tween(owner, seconds, apply));

        /// <summary>
        /// Makes the tween that <see cref="Animate"/> would start, or without <paramref name="apply"/> the delayed call of
        /// <see cref="After"/>, but leaves it for <see cref="Tween.Restart"/> to start: one that is started again and again is
        /// then made while the scene loads, and not at its first start in play.
        /// </summary>
        public Tween Prepare(float seconds, Action<float>? apply = null)
        {
            var tween = new Tween(owner, seconds, apply);
            tween.Cancel();
            return tween;
        }

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            owner.Animate(seconds, t => apply(float.Lerp(from, to, t)));

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
            owner.Animate(seconds, t => apply(Vector3.Lerp(from, to, t)));

        public Tween TweenValue(Quaternion from, Quaternion to, float seconds, Action<Quaternion> apply) =>
            owner.Animate(seconds, t => apply(Quaternion.Normalize(Quaternion.Slerp(from, to, t))));

        // The moves of an object are written out rather than laid over the values' tweens, so that each starts with one
        // closure in place of two: townsfolk turn that way every time they stop.

        public Tween TweenPosition(Vector3 to, float seconds)
        {
            var from = owner.Position;
            return owner.Animate(seconds, t => owner.Position = Vector3.Lerp(from, to, t));
        }

        public Tween TweenLocalPosition(Vector3 to, float seconds)
        {
            var from = owner.LocalPosition;
            return owner.Animate(seconds, t => owner.LocalPosition = Vector3.Lerp(from, to, t));
        }

        public Tween TweenRotation(Quaternion to, float seconds)
        {
            var from = owner.Rotation;
            return owner.Animate(seconds, t => owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
        }

        public Tween TweenLocalRotation(Quaternion to, float seconds)
        {
            var from = owner.LocalRotation;
            return owner.Animate(seconds, t => owner.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
        }

        public Tween TweenScale(float to, float seconds)
        {
            var from = owner.LocalScale;
            return owner.Animate(seconds, t => owner.LocalScale = Vector3.Lerp(from, new Vector3(to), t));
        }

        /// <summary>Cancels every tween and delayed call of this object, without completing them.</summary>
        public void CancelTweens() => owner.Scene.Scheduler.CancelAll<Tween>(owner);
    }
}
