namespace Brasqua.Game.Core;

public interface IBaseView
{
    /// <summary>What the back key does to the panel.</summary>
    void OnHide();

    void OnShow();

    void OnShow(Node parent);
}
