namespace Harness;

/// <summary>Finds things on the screen and works them with real touches, as a player would.</summary>
public static class UIOperations
{
    extension(Game game)
    {
        /// <summary>Every text that is switched on, not empty and not wholly transparent.</summary>
        public string[] Texts => [.. ShownTexts().Select(text => text.Value)];

        public bool Shows(string text) => game.Texts.Contains(text);

        /// <summary>The active button with a name or a label; of several, one that a finger can reach.</summary>
        public Button? FindButton(string nameOrLabel) => Scenes.FindAll<Button>()
            .Where(button => button.Object.Name == nameOrLabel)
            .Concat(ShownTexts().Where(text => text.Value == nameOrLabel)
                .Select(text => text.Object.GetInParents<Button>()))
            .OfType<Button>()
            .OrderByDescending(button => game.CanReach(button.Object))
            .FirstOrDefault();

        /// <summary>
        /// Whether a touch at an object's centre is on the screen and lands on it or on something below it.
        /// </summary>
        public bool CanReach(SceneObject target) =>
            new Rect(0, 0, Screen.Width, Screen.Height).Contains(CentreOf(target))
            && EventSystem.TopHit(CentreOf(target))?.Transform.IsAtOrBelow(target.Transform) == true;

        public void Click(string nameOrLabel) => game.Click(game.FindButton(nameOrLabel)
            ?? throw new InvalidOperationException(
                $"No button '{nameOrLabel}' among: {string.Join(" | ", game.Texts)}"));

        public void Click(Component target) => game.Click(target.Object);

        /// <summary>Taps an object's centre, and fails if the tap would not reach it.</summary>
        public void Click(SceneObject target)
        {
            if (!game.CanReach(target))
            {
                var obstacle = EventSystem.TopHit(CentreOf(target))?.Name ?? "nothing";
                throw new InvalidOperationException($"A tap on '{target}' at {CentreOf(target)} would hit {obstacle}.");
            }

            game.TapOn(target);
        }

        /// <summary>Taps an object's centre, whatever may lie over it.</summary>
        public void TapOn(SceneObject target) => game.Tap(CentreOf(target));

        /// <summary>Taps a field, rubs out what it holds and types. A line break is the enter key.</summary>
        public void Type(InputField field, string keys)
        {
            game.Click(field);
            InputQueue.Type(new string(InputQueue.Backspace, field.Value.Length) + keys);
            game.Step();
        }

        /// <summary>Draws a finger across the screen at an even speed and lifts it while it still moves.</summary>
        public void Swipe(Vector2 from, Vector2 to, int frames = 10)
        {
            game.Press(from);
            for (var frame = 1; frame <= frames; frame++)
                game.Drag(Vector2.Lerp(from, to, (float)frame / frames));
            game.Release(to);
        }
    }

    private static Vector2 CentreOf(SceneObject target) => target.RectTransform.ScreenRect.Centre;

    private static IEnumerable<Text> ShownTexts() =>
        Scenes.FindAll<Text>().Where(text => text is { IsRunning: true, Value.Length: > 0, Alpha: > 0 });
}
