namespace Euchre.Game.Foundation;

/// <summary>A node that talks to the game: it reads services, sends commands and hears events while it lives.</summary>
public abstract class View : Node
{
    protected static IAudioSystem Audio => Get<IAudioSystem>();

    protected static T Get<T>() where T : class => EuchreApp.Instance.Get<T>();

    protected static void Send(ICommand command) => EuchreApp.Instance.Send(command);

    protected static string Localize(string key) => Get<ILocalizationSystem>().GetLocalizedString(key);

    /// <summary>The key's text with its placeholders filled.</summary>
    protected static string Localize(string key, params object[] values) => string.Format(Localize(key), values);

    /// <summary>Makes the button play the button sound and then act.</summary>
    protected static void OnTap(Button button, Action action) => button.Clicked += () =>
    {
        Audio.PlayUIBtn();
        action();
    };

    protected void On<TEvent>(Action<TEvent> handler) => Own(EuchreApp.Instance.On(handler));

    /// <summary>Calls the observer now, and on every change while this view lives.</summary>
    protected void Follow<T>(Bindable<T> value, Action<T> observer) => Own(value.Follow(observer));
}
