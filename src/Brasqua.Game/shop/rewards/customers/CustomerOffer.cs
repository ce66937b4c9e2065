namespace Brasqua.Game.Shop;

/// <summary>A special customer on the shelf, for invite coins or as a prize of the season pass.</summary>
public sealed record CustomerOffer(int Id, int Cost = 0, bool IsSeasonPassChar = false);
