using Euchre.Engine.Storage;

namespace Euchre.LocalServices.Cropping;

/// <summary>Lets the player pick and crop a picture on a page in front of the game.</summary>
internal sealed class LocalCropActivity : ICropActivity
{
    private readonly Runtime runtime;

    public LocalCropActivity(Runtime runtime)
    {
        this.runtime = runtime;

        // A save that a kill or a refusal stopped can leave its copy, which nothing else would remove.
        AtomicFile.Clean(Const.CUST_IMAGE_PATH, Const.CustomImageFiles, runtime.Host.SaveDisk);
    }

    // Most runs never crop a picture, and need no thread for it.
    private IWorker Worker => field ??= runtime.Host.CreateWorker("Pictures");

    public void SelectImage(int width, int height, string fileId, CropListener listener) =>
        runtime.Scene.Overlay.Add(new CropView(new CropOrder(new(width, height), fileId, listener), Worker));
}
