using Brambleholt.Services;
using Brambleholt.Services.Store;

namespace Brambleholt.Game.Store;

/// <summary>
/// The game's one door to the store: it registers the products, turns a screen's request into a purchase, gives the
/// screens their prices, and grants what the store reports as bought, whichever screen asked for it.
/// </summary>
public sealed partial class InAppManager : Component
{
    public const string Tag = "InAppManager";

    /// <summary>What every store line in the log starts with.</summary>
    const string LogPrefix = "BHT IAP ";

    /// <summary>Every diagnostic line of the store goes to the log.</summary>
    static bool showDebug => true;

    /// <summary>The authored gem packs, one per <see cref="GemPackType"/>, in the order of the shop's tiles.</summary>
    public GemPack[] GemPacks = [];

    /// <summary>The gods' one-time offers, one per god.</summary>
    public SpecialOfferLimited[] SpecialOffers = [];

    public Data_Manager? dataManager;
    public EventManager? eventManager;
    public SpecialOfferManager? specialOfferManager;

    /// <summary>The store service that this manager talks to. A test may put another in its place before the start.</summary>
    public IStore store = null!;

    /// <summary>Set when the store reports that it is ready: the store that sells, and what it sells.</summary>
    IStore? storeController;
    IReadOnlyDictionary<string, StoreProduct>? storeExtensionProvider;

    /// <summary>Purchases that the store handed over before the saves were loaded; they wait, unconfirmed.</summary>
    readonly List<StorePurchase> heldPurchases = [];

    /// <summary>Whether the routine that grants the held purchases runs.</summary>
    bool delivering;

    /// <summary>
    /// The purchases that the store still listed as unconfirmed when it got ready, until the saves have forgotten
    /// every granted purchase that is not among them.
    /// </summary>
    HashSet<string>? listedUnconfirmed;

    protected override void OnCreate()
    {
        Node.MakePersistent();
        var scenes = SceneManager.Current;
        dataManager = scenes.FindTagged<Data_Manager>(Data_Manager.Tag);
        eventManager = scenes.FindTagged<EventManager>(EventManager.Tag);
        specialOfferManager = scenes.FindTagged<SpecialOfferManager>(SpecialOfferManager.Tag);
        var tables = ContentCatalogue.Current.Tables;
        GemPacks = [.. tables.GemPacks];
        SpecialOffers = [.. tables.GodOffers];
        store = new LocalStore(ContentFolder.Current, DataFolder.Current, StoreSheet_Gui.Sheet);
    }

    protected override void OnStart()
    {
        if (storeController is null)
            InitializePurchasing();
    }

    public bool IsInitialized() => storeController is not null && storeExtensionProvider is not null;

    /// <summary>Registers the products with the store, once; the store answers through the listener operations.</summary>
    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        Run(Initialize(store));
    }

    async Task Initialize(IStore service)
    {
        StoreCatalogue catalogue;
        try
        {
            catalogue = await service.Initialize(Products.Select(product => product.Definition).ToArray());
        }
        catch (ServiceException refusal)
        {
            OnInitializeFailed(refusal.Code, refusal.Message);
            return;
        }
        OnInitialized(service, catalogue.Products.ToDictionary(product => product.Id));
        listedUnconfirmed = [.. catalogue.Unconfirmed.Select(purchase => purchase.TransactionId)];
        heldPurchases.AddRange(catalogue.Unconfirmed);
        DeliverHeld();
    }

    public void OnInitialized(IStore controller, IReadOnlyDictionary<string, StoreProduct> extensions)
    {
        Write("OnInitialized: PASS");
        (storeController, storeExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(string reason) => Write("OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnInitializeFailed(string reason, string message) =>
        Write("OnInitializeFailed InitializationFailureReason:" + reason + ", message:" + message);

    public void OnPurchaseFailed(string productId, string reason) =>
        Write($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");

    /// <summary>Starts the store's purchase of a product. Every refusal is a line in the log and nothing else.</summary>
    public void BuyProductID(string productId)
    {
        if (storeController is not { } controller || storeExtensionProvider is not { } products)
        {
            Write("BuyProductID FAIL. Not initialized.");
            return;
        }
        try
        {
            if (products.GetValueOrDefault(productId) is { AvailableToPurchase: true } product)
            {
                Write($"Purchasing product asychronously: '{product.Id}'");
                Run(Purchase(controller, product.Id));
            }
            else
                Write(
                    "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
                );
        }
        catch (Exception problem)
        {
            Write("BuyProductID: FAIL. Exception during purchase. " + problem.Message);
        }
    }

    async Task Purchase(IStore controller, string productId)
    {
        StorePurchase purchase;
        try
        {
            purchase = await controller.Purchase(productId);
        }
        catch (ServiceException refusal)
        {
            OnPurchaseFailed(productId, refusal.Code);
            return;
        }
        Deliver(purchase);
    }

    /// <summary>Apple's stores alone can be asked for earlier purchases; this game's platforms cannot.</summary>
    public void RestorePurchases()
    {
        Write("RestorePurchases");
        if (!IsInitialized())
        {
            Write("RestorePurchases FAIL. Not initialized.");
            return;
        }
        Write("RestorePurchases FAIL. Not supported on this platform. Current = " + Environment.OSVersion.Platform);
    }

    /// <summary>
    /// Grants a purchase and confirms it to the store, or, while the saves are not loaded yet, keeps it waiting
    /// unconfirmed: a grant then would meet an unloaded wallet and missing records.
    /// </summary>
    void Deliver(StorePurchase purchase)
    {
        heldPurchases.Add(purchase);
        DeliverHeld();
    }

    void DeliverHeld()
    {
        if (delivering)
            return;
        delivering = true;
        StartRoutine(DeliverHeld_CR());
    }

    IEnumerator<Wait> DeliverHeld_CR()
    {
        try
        {
            if (!Save_Manager.savesLoaded)
                yield return Wait.Until(() => Save_Manager.savesLoaded);
            if (listedUnconfirmed is { } listed)
            {
                listedUnconfirmed = null;
                Saves_Gameplay.KeepGrantedPurchases(listed);
            }
            while (heldPurchases.Count > 0)
            {
                var purchase = heldPurchases[0];
                heldPurchases.RemoveAt(0);
                GrantOnce(purchase);
            }
        }
        finally
        {
            delivering = false;
        }
    }

    /// <summary>Grants a held purchase unless the saves hold its grant already, and confirms it once that is saved.</summary>
    void GrantOnce(StorePurchase purchase)
    {
        var store = storeController;
        // A game killed after saving a grant and before the store heard of it finds the purchase listed again.
        if (Saves_Gameplay.LoadPurchaseGranted(purchase.TransactionId, purchase.ProductId))
        {
            Write($"ProcessPurchase: granted before. Product: '{purchase.ProductId}'");
            SaveCheckpoint.Current.OnceOnDisk(() => store?.Confirm(purchase));
            return;
        }
        if (ProcessPurchase(purchase) != PurchaseProcessingResult.Complete)
            return;
        // The grant and its record reach the disk in one step; the store forgets a confirmed purchase, so it is
        // confirmed only once that step is saved, or a kill in between would lose what the player paid for.
        Saves_Gameplay.SaveGrantedPurchase(purchase.TransactionId, purchase.ProductId);
        SaveCheckpoint.Current.OnceOnDisk(() => store?.Confirm(purchase));
        Save_Manager.CommitSaves();
    }

    static void Write(string line)
    {
        if (showDebug)
            Log.Info(LogPrefix + line);
    }

    /// <summary>A purchase's answer comes on a later frame; a fault in handling it is a fault of the game.</summary>
    static void Run(Task task) => _ = Observe(task);

    static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception problem)
        {
            Log.Error("The store's answer could not be handled: " + problem);
        }
    }
}

/// <summary>What the game tells the store once it has handled a purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
