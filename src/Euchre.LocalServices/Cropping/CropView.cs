/*
 * Runs the crop page from the choice of a file to the finished save. A pick or a drop reaches
 * Open, which loads the picture on the worker and posts it back to OnLoaded; Save hands the photo
 * and its framed part to the order by the same route. OnPicked and OnLoaded test IsListening
 * first, because the page may have closed or begun saving meanwhile. The page owns the picture in
 * area.Photo and releases it when another replaces it or the page goes.
 */
namespace Euchre.LocalServices.Cropping;

/// <summary>Takes a picture from the file dialog or from a drop on the window, and lets the player frame it.</summary>
public sealed partial class CropView : View, IBackKeyHandler
{
    /// <summary>
    /// OnLoaded indexes this by the reported failure, so a failure without an entry here would
    /// throw instead of showing a message.
    /// </summary>
    private static readonly Dictionary<PhotoFailure, string> FailureKeys = new()
    {
        [PhotoFailure.Unreadable] = "_crop_error_unreadable",
        [PhotoFailure.NotAPicture] = "_crop_error_not_a_picture",
        [PhotoFailure.Damaged] = "_crop_error_damaged",
        [PhotoFailure.TooLarge] = "_crop_error_too_large",
    };

    private readonly CropOrder order;
    private readonly IWorker worker;
    private bool hasDialog = true;
    private bool isDialogOpen;
    /// <summary>
    /// Stays true once a file has come, even one that fails to load, so that ending a later dialog
    /// without a file no longer closes the page.
    /// </summary>
    private bool wasGivenFile;

    internal CropView(CropOrder order, IWorker worker)
    {
        (this.order, this.worker) = (order, worker);
        this.Stretched().Solid();
    }

    // Nothing stops a save once it has begun, so from then on nothing else is taken.
    private bool IsListening => !IsDestroyed && Interactable;

    void IBackKeyHandler.OnBackKey()
    {
        if (IsListening)
        {
            Audio.PlayUIBtn();
            Destroy();
        }
    }

    protected override void OnCreate()
    {
        OnTap(btnClose, Destroy);
        OnTap(btnCancel, Destroy);
        OnTap(btnConfirm, Save);
        OnTap(btnChoose, AskForFile);
        OnTap(btnChooseAnother, AskForFile);
        sliderZoom.Dragged += zoom => area.Zoom = zoom;
        area.Zoomed += zoom => sliderZoom.Value = zoom;
        Runtime.Input.FileDropped += Open;
        Refresh();
        AskForFile();
    }

    protected override void OnDestroy()
    {
        Runtime.Input.FileDropped -= Open;
        // Save keeps Interactable false until the worker has finished, so the back key cannot
        // release the photo while the order still uses it.
        Photos.Release(area.Photo);
    }

    private void AskForFile()
    {
        if (!isDialogOpen)
        {
            isDialogOpen = true;
            Runtime.Host.PickPicture(OnPicked);
        }
    }

    private void OnPicked(FilePick pick)
    {
        (isDialogOpen, hasDialog) = (false, pick.HasDialog);
        if (!IsListening)
        {
            return;
        }

        if (pick.Path is not null)
        {
            Open(pick.Path);
        }
        else if (hasDialog && !wasGivenFile)
        {
            // The dialog ended without a file and none had come before, so there is nothing to
            // frame.
            Destroy();
        }
        else if (!hasDialog)
        {
            Refresh();
        }
    }

    private void Open(string path)
    {
        (wasGivenFile, txtStatus.Key) = (true, "_crop_opening");
        worker.Post(() =>
        {
            var photo = Photos.Load(path, out var failure);
            Runtime.Post(() => OnLoaded(photo, failure));
        });
    }

    private void OnLoaded(Sprite? photo, PhotoFailure failure)
    {
        if (!IsListening)
        {
            Photos.Release(photo);
        }
        else if (photo is null)
        {
            Refresh(problemKey: FailureKeys[failure]);
        }
        else
        {
            // The old photo goes only after the new one has loaded, so a failed load leaves the
            // current picture in place.
            Photos.Release(area.Photo);
            area.Photo = photo;
            Refresh();
        }
    }

    private void Save()
    {
        // Refresh shows the confirm button only with a photo, hence the "!". Both values are read
        // here, before the work moves to the worker.
        var (photo, part) = (area.Photo!, area.Part);
        Interactable = false;
        worker.Post(() =>
        {
            var isSaved = ServiceCall.Ask(() => order.Fulfil(photo, part));
            Runtime.Post(isSaved ? Destroy : OnSaveFailed);
        });
    }

    private void OnSaveFailed()
    {
        Interactable = true;
        Refresh(problemKey: "_crop_error_not_saved");
    }

    private void Refresh(string? problemKey = null)
    {
        var hasPhoto = area.Photo is not null;
        area.Active = zoomRow.Active = btnConfirm.Active = hasPhoto;
        dropZone.Active = !hasPhoto;
        btnChoose.Active = btnChooseAnother.Active = hasDialog;
        txtStatus.Key = hasDialog ? "_crop_choose" : "_crop_drop";
        txtHint.Key = problemKey ?? (hasPhoto ? "_crop_hint_adjust" : "_crop_hint_formats");
        txtHint.Color = problemKey is null ? Palette.Ink : Palette.RedDark;
    }
}
