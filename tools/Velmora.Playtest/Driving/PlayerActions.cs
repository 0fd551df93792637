using System.Runtime.CompilerServices;

namespace Velmora.Playtest;

/// <summary>
/// All that a player can do. Each action runs the frames that it takes and returns the driver as the kind that it was
/// called on, so that these chain with a derived driver's own.
/// </summary>
public static class PlayerActions
{
    private const float Patience = 30f;
    private const float SwipeLength = 400f;
    private const int DragFrames = 6;

    extension<T>(T game) where T : GameDriver
    {
        public T Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
                game.RunFrame();
            return game;
        }

        /// <summary>Lets seconds of frames pass, whatever the time scale is.</summary>
        public T Play(float seconds) => game.Step(FramesIn(seconds));

        /// <summary>Plays until the condition holds. If it doesn't in time, fails and says what is on screen.</summary>
        public T WaitUntil(
            Func<bool> condition,
            float seconds = Patience,
            [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var left = FramesIn(seconds); !condition(); left--)
            {
                if (left == 0)
                    throw game.Failure($"Waited {seconds} s in vain for {what}.");
                game.Step();
            }

            return game;
        }

        /// <summary>Sits through the splash, and the frame after it in which the home screen fills itself in.</summary>
        public T WaitUntilHome() => game.WaitUntil(() => game.HasLaunched, what: "the home screen").Step();

        public T Repeat(int times, Action action)
        {
            for (var i = 0; i < times; i++)
                action();
            return game;
        }

        /// <summary>Takes one frame.</summary>
        public T Press(Key key)
        {
            Input.PostKey(key);
            return game.Step();
        }

        /// <summary>Types into the field that has the focus.</summary>
        public T Type(string text)
        {
            Input.PostText(text);
            return game.Step();
        }

        /// <summary>Fails at once if the object is hidden, covered or not interactable.</summary>
        public T Click(string name) => game.Click(game.AimAt(name));

        /// <summary>Like a click, but first waits out whatever is still sliding in or lying on top.</summary>
        public T ClickWhenReady(string name) =>
            game.WaitUntil(() => game.CanClick(name), what: $"a chance to click \"{name}\"").Click(name);

        /// <summary>Takes three frames: the press, the release, and one for a panel that it opened to show.</summary>
        public T Click(Vector2 point) => game.Touch(point, isDown: true).Touch(point, isDown: false).Step();

        /// <summary>A quick drag from the middle of the screen. Up is <see cref="Vector2.UnitY"/>.</summary>
        public T Swipe(Vector2 direction) =>
            game.Drag(Screen.Size / 2f, Screen.Size / 2f + Vector2.Normalize(direction) * SwipeLength);

        public T Drag(Vector2 from, Vector2 to, int frames = DragFrames)
        {
            for (var i = 0; i <= frames; i++)
                game.Touch(Vector2.Lerp(from, to, (float)i / frames), isDown: true);
            return game.Touch(to, isDown: false);
        }

        /// <summary>Turns the wheel with the pointer at a point; away from the player is positive.</summary>
        public T Scroll(Vector2 point, float notches)
        {
            Input.PostWheel(notches);
            return game.Touch(point, isDown: false);
        }

        public T SetFocused(bool focused)
        {
            game.Tell(world => world.SetFocused(focused));
            return game.Step();
        }

        /// <summary>Minimises the window, and restores it when the wall clock has gone on by so much.</summary>
        public T Minimise(TimeSpan away = default)
        {
            game.Tell(world => world.SetFocused(false));
            game.Tell(world => world.SetPaused(true));
            game.WallClock.Advance(away);
            game.Tell(world => world.SetPaused(false));
            return game.SetFocused(true);
        }

        /// <summary>Closes the game and starts it on the same data folder. Its first frame has yet to run.</summary>
        /// <param name="crash">Ends it with no chance to save.</param>
        /// <param name="meanwhile">Runs while the game is closed: the moment to damage a file or skip a day.</param>
        public T Restart(bool crash = false, Action? meanwhile = null)
        {
            if (!crash)
                game.Tell(world => world.Quit());
            game.End();
            meanwhile?.Invoke();
            game.Start();
            return game;
        }

        /// <summary>Saves the window's picture as a PNG file.</summary>
        public T Screenshot(string path)
        {
            game.SavePicture(path);
            return game;
        }

        private T Touch(Vector2 point, bool isDown)
        {
            Input.PostPointer(point, isDown);
            return game.Step();
        }
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);
}
