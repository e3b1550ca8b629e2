namespace Euchre.Game.Foundation;

/// <summary>Hears from the crop activity that a picture was saved.</summary>
public sealed class CropListener
{
    /// <summary>Raised on the activity's own thread.</summary>
    public event EventHandler? OnImageSaved;

    /// <summary>For the activity to call, once the file is complete.</summary>
    public void onImageSaved() => OnImageSaved?.Invoke(this, EventArgs.Empty);
}
