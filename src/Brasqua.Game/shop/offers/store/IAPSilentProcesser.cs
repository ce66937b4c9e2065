using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>
/// Holds purchases that a store reports before the save is loaded, and grants them afterwards. A
/// <see cref="TakeButton"/> grants by itself and must not report here too.
/// </summary>
public sealed class IAPSilentProcesser : Component
{
    public bool canProcessIAP;

    private readonly List<string> iapPacks = [];

    public static void ProcessPurchase(string packId)
    {
        if (Tables.Load<Packs>(TableNames.Packs).GetPackById(packId) is { } pack)
            OfferGrant.AddContents(pack);
    }

    public void OnCompletePurchase(Pack product) => iapPacks.Add(product.id);

    protected override void Start() => Run(GrantPending());

    private Routine GrantPending()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => canProcessIAP);
        iapPacks.ForEach(ProcessPurchase);
        DataController.instance.SaveData(false);
        Node.Destroy();
    }
}
