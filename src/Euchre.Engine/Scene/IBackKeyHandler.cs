namespace Euchre.Engine.Scene;

/// <summary>A node of the overlay that, while visible, takes the back key before the application sees it.</summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}
