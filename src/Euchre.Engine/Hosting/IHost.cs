using Euchre.Engine.Storage;

namespace Euchre.Engine.Hosting;

/// <summary>The machine under the game: everything that the game may not assume or look up for itself.</summary>
public interface IHost
{
    /// <summary>The folder for saves and logs. It exists and can be written.</summary>
    string DataFolder { get; }

    /// <summary>What the save files of the data folder are read from and written to.</summary>
    SaveDisk SaveDisk => SaveDisk.Local;

    /// <summary>The lower-case two-letter code of the user's language, if there is one.</summary>
    string? LanguageCode { get; }

    ScreenInfo Screen { get; }

    /// <summary>Seconds since the host started, whatever the game's time scale. Safe on any thread.</summary>
    double RealTime { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    RandomSource Random { get; }

    /// <summary>The frames a second that the host paces itself to.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Plays a clip once, over whatever is already playing.</summary>
    void PlaySound(AudioClip clip, float volume);

    /// <summary>Hands a link to the system's handler; false when it could not be opened.</summary>
    bool OpenLink(string url);

    /// <summary>Asks the user for a picture file. The answer arrives later, on the main thread.</summary>
    void PickPicture(Action<FilePick> answer);

    /// <summary>Starts text input for a field at the given place in screen pixels, y downward.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();

    /// <summary>A queue of work that runs off the main thread.</summary>
    IWorker CreateWorker(string name);

    /// <summary>Ends the application after the current frame.</summary>
    void Quit();
}
