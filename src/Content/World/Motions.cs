namespace Content.World;

/// <summary>Chained calls that keep an object moving by itself.</summary>
internal static class Motions
{
    extension(SceneObject self)
    {
        /// <summary>Makes one whole turn after another about one of its own axes.</summary>
        public SceneObject Spinning(Vector3 axis, float seconds) =>
            self.With(new Turntable { axis = axis, degreesPerSecond = 360 / seconds });

        /// <summary>Leaves its pose and comes back, for ever. The time is that of one way.</summary>
        public SceneObject Swaying(float seconds, Vector3 move = default, Vector3 turn = default) =>
            self.With(new TweenAnimation { Move = move, Turn = turn, Seconds = seconds });

        public SceneObject Swelling(Vector3 scale, float seconds) =>
            self.With(new TweenAnimation { Scale = scale, Seconds = seconds });

        /// <summary>Plays a clip whenever it is switched on.</summary>
        public SceneObject Playing(MotionClip clip) => self.With(new ClipPlayer { Clip = clip, PlaysOnEnable = true });
    }
}
