namespace Vael.Tests;

/// <summary>Gives each test a fresh headless game. Any error it logs fails the test, unless the test asked for it.</summary>
public abstract class GameTest(GameOptions? options = null) : IDisposable
{
    protected readonly HeadlessGame game = new(options);

    public void Dispose() => game.Dispose();
}
