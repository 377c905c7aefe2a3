using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shop;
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
        foreach (var purchase in catalogue.Unconfirmed)
            Deliver(purchase);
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
        if (heldPurchases.Count == 1)
            StartRoutine(DeliverHeld_CR());
    }

    IEnumerator<Wait> DeliverHeld_CR()
    {
        if (!Save_Manager.savesLoaded)
            yield return Wait.Until(() => Save_Manager.savesLoaded);
        while (heldPurchases.Count > 0)
        {
            var purchase = heldPurchases[0];
            heldPurchases.RemoveAt(0);
            if (ProcessPurchase(purchase) != PurchaseProcessingResult.Complete)
                continue;
            // The store forgets a confirmed purchase: it is confirmed only once what it brought is saved, or a kill
            // in between would lose what the player paid for. Until then the store hands it over at every start.
            var store = storeController;
            SaveCheckpoint.Current.OnceOnDisk(() => store?.Confirm(purchase));
            Save_Manager.CommitSaves();
        }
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
