namespace Euchre.Game.Foundation;

/// <summary>The outside service with which the player picks a picture and crops it.</summary>
public interface ICropActivity
{
    /// <summary>
    /// Has a picture cropped to the shape of width by height and saved as the custom image of that name, and only then
    /// tells the listener. When the player gives up, nothing is saved and the listener hears nothing.
    /// </summary>
    void SelectImage(int width, int height, string fileId, CropListener listener);
}
