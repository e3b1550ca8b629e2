namespace Euchre.Game.Foundation;

/// <summary>The shared target of the table's animations, which stand still while a page holds the pause.</summary>
public sealed class PauseAbleTweenMount : SceneSingleton<PauseAbleTweenMount>
{
    public bool IsPaused { get; private set; }

    public void PauseTweens()
    {
        IsPaused = true;
        Tweens.Pause(this);
    }

    public void PlayTweens()
    {
        IsPaused = false;
        Tweens.Play(this);
    }
}
