namespace Brasqua.Game.Kitchen;

/// <summary>One tap area over a row of plates: the first dish that can leave, leaves.</summary>
public class MultiServePlateCtr : StationGroup<ServePlateController>
{
    public override void OnSelect(Finger finger) => Offer(static plate => plate.CanServe());
}
