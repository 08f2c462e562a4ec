namespace Quillmoor.Engine.Timing;

/// <summary>Starts tweens and delayed calls on an object. A move starts from where the object is at the call.</summary>
public static class Tweens
{
    extension(SceneObject owner)
    {
        public Tween After(float seconds, Action action) => owner.Scene.Scheduler.Add(new Tween(owner, seconds, null)).Then(action);

        /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last with exactly 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => owner.Scene.Scheduler.Add(new Tween(owner, seconds, apply));

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            owner.Animate(seconds, t => apply(float.Lerp(from, to, t)));

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
            owner.Animate(seconds, t => apply(Vector3.Lerp(from, to, t)));

        public Tween TweenValue(Quaternion from, Quaternion to, float seconds, Action<Quaternion> apply) =>
            owner.Animate(seconds, t => apply(Quaternion.Normalize(Quaternion.Slerp(from, to, t))));

        public Tween TweenPosition(Vector3 to, float seconds) =>
            owner.TweenValue(owner.Position, to, seconds, value => owner.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            owner.TweenValue(owner.LocalPosition, to, seconds, value => owner.LocalPosition = value);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            owner.TweenValue(owner.Rotation, to, seconds, value => owner.Rotation = value);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            owner.TweenValue(owner.LocalRotation, to, seconds, value => owner.LocalRotation = value);

        public Tween TweenScale(float to, float seconds) =>
            owner.TweenValue(owner.LocalScale, new Vector3(to), seconds, value => owner.LocalScale = value);

        /// <summary>Cancels every tween and delayed call of this object, without completing them.</summary>
        public void CancelTweens() => owner.Scene.Scheduler.CancelAll<Tween>(owner);
    }
}
