namespace Content.Characters;

/// <summary>Words for posing a <see cref="Skeleton"/>. Angles are degrees from hanging straight down.</summary>
internal static class Posing
{
    /// <summary>A clip in which the figure stands with its arms down, breathes and blinks.</summary>
    public static MotionClip Living(float seconds) => new MotionClip(seconds)
        .Turn("ArmL", (0, 0, 0, Skeleton.ArmSpread)).Turn("ArmR", (0, 0, 0, -Skeleton.ArmSpread))
        .Scale("Eyes", (0.6f, 1, 1, 1), (0.6f + 0.07f / seconds, 1, 0.1f, 1), (0.6f + 0.16f / seconds, 1, 1, 1))
        .Sway("Chest", x: 2);

    extension(MotionClip clip)
    {
        /// <summary>
        /// Holds one arm; <paramref name="inward"/> rolls it so that the elbow bends across the body.
        /// </summary>
        public MotionClip Arm(string side, float outward, float forward = 0, float elbow = 0, float inward = 0)
        {
            var sign = side == "L" ? -1 : 1;
            return clip.Turn($"Arm{side}", (0, -forward, 0, sign * outward))
                .Turn($"Arm{side}", (0, 0, -sign * inward, 0))
                .Turn($"Forearm{side}", (0, -elbow, 0, 0));
        }

        public MotionClip Arms(float outward, float forward = 0, float elbow = 0, float inward = 0) =>
            clip.Arm("L", outward, forward, elbow, inward).Arm("R", outward, forward, elbow, inward);

        public MotionClip Legs(float outward, float forward = 0, float knee = 0) => clip
            .Turn("ThighL", (0, -forward, 0, -outward)).Turn("ThighR", (0, -forward, 0, outward))
            .Turn("ShinL", (0, knee, 0, 0)).Turn("ShinR", (0, knee, 0, 0));

        /// <summary>Swings the left and the right of a pair of bones forwards and back, together or by turns.</summary>
        public MotionClip Swing(string pair, float degrees, int times, float phase = 0, bool byTurns = true) => clip
            .Sway($"{pair}L", x: degrees, times: times, phase: phase)
            .Sway($"{pair}R", x: degrees, times: times, phase: phase + (byTurns ? 0.5f : 0));

        /// <summary>Springs at the knees with the feet on the ground.</summary>
        public MotionClip Bounce(int times) => clip.Legs(0, forward: 22, knee: 40).Move("Hips", (0, 0, -0.055f, 0))
            .Swing("Thigh", -14, times, byTurns: false).Swing("Shin", 26, times, byTurns: false)
            .Bob("Hips", y: -0.05f, times: times);

        /// <summary>Strides on the spot, two steps each time.</summary>
        public MotionClip Stride(float degrees, int times) => clip.Legs(3, forward: 10, knee: degrees * 0.8f)
            .Swing("Thigh", degrees, times).Swing("Shin", degrees * 0.8f, times, phase: -0.25f)
            .Swing("Arm", -degrees, times).Bob("Hips", y: 0.04f, times: times * 2, phase: 0.25f)
            .Sway("Chest", y: degrees / 4, times: times);
    }
}
