namespace Brasqua.Game.Kitchen;

/// <summary>One tap area over a row of plates: the first dish that can leave, leaves.</summary>
[Desc("One tap area (`tap`) over a row of plates: the first member that can, acts")]
public class MultiServePlateCtr : StationGroup<ServePlateController>
{
    public override void OnSelect(Finger finger) => Offer(static plate => plate.CanServe());
}
