namespace Tervalon.Platform;

/// <summary>Tweens of a node's place, which the node owns.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Of(
                node,
                () => node.Position,
                position,
                seconds,
                Vector3.Lerp,
                value => node.Position = value
            );

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            Tween.Of(
                node,
                () => node.LocalPosition,
                position,
                seconds,
                Vector3.Lerp,
                value => node.LocalPosition = value
            );

        /// <summary>Changes the local x alone.</summary>
        public Tween SlideXTo(float x, float seconds) => Slide(node, 0, x, seconds);

        /// <summary>Changes the local y alone.</summary>
        public Tween SlideYTo(float y, float seconds) => Slide(node, 1, y, seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.Of(
                node,
                () => node.Rotation,
                rotation,
                seconds,
                Quaternion.Slerp,
                value => node.Rotation = value
            );

        /// <summary>Turns to look along a direction. With a zero direction it stays as it is for that time.</summary>
        public Tween FaceTo(Vector3 direction, float seconds) =>
            node.TurnTo(direction.Unit == Vector3.Zero ? node.Rotation : Space.Facing(direction), seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(
                node,
                () => node.LocalScale,
                scale,
                seconds,
                Vector3.Lerp,
                value => node.LocalScale = value
            );

        /// <summary>Stops every tween and sequence that the node owns, where it is.</summary>
        public void StopTweens()
        {
            foreach (var tween in Host.Current.Get<Tweens>().Running)
            {
                if (tween.Owner == node)
                    tween.Stop();
            }
        }
    }

    private static Tween Slide(Node node, int axis, float target, float seconds) =>
        Tween.Of(
            node,
            () => node.LocalPosition[axis],
            target,
            seconds,
            float.Lerp,
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value)
        );
}
