namespace Euchre.Game.Table;

/// <summary>A prompt or result of the running game. Whatever it has in motion ends when it hides.</summary>
public abstract class GamePanel : GeneralPanel, IGamePanel
{
    protected const float FadeSeconds = 0.2f;

    public bool IsOpen => Scale > 0;

    public virtual void HidePanel()
    {
        StopTweens();
        (Scale, Interactable) = (0, false);
    }

    /// <summary>Comes into sight afresh, with its controls still dead.</summary>
    protected void Reveal(float alpha = 1)
    {
        HidePanel();
        (Scale, Alpha) = (1, alpha);
    }

    /// <summary>A sequence that ends with the panel's hide, without its remaining steps.</summary>
    protected Sequence Timeline() => Tweens.Sequence().WithTarget(this);

    protected Sequence FadeInAnim()
    {
        Reveal(alpha: 0);
        return Timeline().Append(this.FadeTo(1, FadeSeconds).OnComplete(() => Interactable = true));
    }

    protected Sequence FadeOutAnim(float seconds = FadeSeconds)
    {
        Interactable = false;
        return Timeline().Append(this.FadeTo(0, seconds)).OnComplete(HidePanel);
    }

    protected void StopTweens()
    {
        foreach (var tween in Tweens.Running.Where(tween => tween.Target == this))
        {
            tween.Kill();
        }
    }
}
