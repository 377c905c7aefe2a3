using System.Globalization;
using System.Text.Json;
using Brambleholt.Engine;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Storage;
using Brambleholt.Engine.Storage.Authored;

namespace Brambleholt.Services.Store;

/// <summary>
/// A store on this machine: its prices come from a price list among the game's files, the player pays by saying yes
/// on a sheet, and nothing is charged. Its ledger in the data folder keeps every purchase until the game confirms
/// it, so one that a quit cut short is handed over at the next start, and remembers what is owned for good.
/// </summary>
public sealed class LocalStore(ContentFolder content, DataFolder data, IPurchaseSheet sheet) : LocalService, IStore
{
    /// <summary>The price list: a currency sign and, under <c>products</c>, each product's price.</summary>
    public const string PriceList = "store.yaml";

    public const string LedgerFile = "store_ledger.json";

    // A ledger holds a handful of purchases waiting for the game and the products owned for good.
    const int MaxLedgerBytes = 256 * 1024;

    Dictionary<string, StoreProduct>? products;
    bool asking;

    public Task<StoreCatalogue> Initialize(IReadOnlyList<ProductDefinition> definitions) =>
        Answer(() =>
        {
            var prices = ReadPrices();
            products = definitions
                .Where(definition => prices.ContainsKey(definition.Id))
                .ToDictionary(
                    definition => definition.Id,
                    definition => new StoreProduct(definition.Id, definition.Kind, prices[definition.Id], true)
                );
            return new StoreCatalogue([.. products.Values], [.. ReadLedger().Unconfirmed]);
        });

    public async Task<StorePurchase> Purchase(string productId)
    {
        var product = await Answer(() => Offer(productId));
        bool bought;
        try
        {
            bought = await sheet.Ask(product);
        }
        finally
        {
            asking = false;
        }
        if (!bought)
            throw Refusal(StoreRefusal.UserCancelled, "The player cancelled the purchase.");
        StorePurchase purchase;
        try
        {
            purchase = Record(product);
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            throw Refusal(
                StoreRefusal.PurchasingUnavailable,
                $"The purchase could not be written down: {problem.Message}"
            );
        }
        return await Answer(() => purchase);
    }

    public void Confirm(StorePurchase purchase)
    {
        var ledger = ReadLedger();
        if (ledger.Unconfirmed.RemoveAll(entry => entry.TransactionId == purchase.TransactionId) == 0)
            return;
        try
        {
            WriteLedger(ledger);
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            // The purchase stays on the ledger and comes again at the next start, as an unconfirmed one would.
            Log.Warning($"The store could not write down a confirmation: {problem.Message}");
        }
    }

    /// <summary>The product that the sheet is to show, once nothing stands in the way of buying it.</summary>
    StoreProduct Offer(string productId)
    {
        if (products is null)
            throw Refusal(StoreRefusal.NotInitialized, "The store has not been initialised.");
        if (!products.TryGetValue(productId, out var product))
            throw Refusal(StoreRefusal.ProductUnavailable, $"The store sells no '{productId}'.");
        if (asking)
            throw Refusal(StoreRefusal.ExistingPurchasePending, "Another purchase is waiting for the player.");
        var ledger = ReadLedger();
        if (product.Kind == ProductKind.NonConsumable && ledger.Owned.Contains(productId))
            throw Refusal(StoreRefusal.DuplicateTransaction, $"'{productId}' is owned already.");
        if (ledger.Unconfirmed.Any(entry => entry.ProductId == productId))
            throw Refusal(StoreRefusal.ExistingPurchasePending, $"A purchase of '{productId}' is not confirmed yet.");
        asking = true;
        return product;
    }

    /// <summary>Writes the payment down before anyone hears of it, so that a quit from here on loses nothing.</summary>
    StorePurchase Record(StoreProduct product)
    {
        var ledger = ReadLedger();
        ledger.Next++;
        var purchase = new StorePurchase("local-" + ledger.Next.ToString(CultureInfo.InvariantCulture), product.Id);
        ledger.Unconfirmed.Add(purchase);
        if (product.Kind == ProductKind.NonConsumable && !ledger.Owned.Contains(product.Id))
            ledger.Owned.Add(product.Id);
        WriteLedger(ledger);
        return purchase;
    }

    Dictionary<string, string> ReadPrices()
    {
        var list = content.ReadYaml(PriceList);
        var currency = list.Require("currency").Text;
        return list.Require("products")
            .Entries.ToDictionary(
                entry => entry.Key.Text,
                entry =>
                    decimal.TryParse(entry.Value.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out var price)
                    && price > 0
                        ? currency + price.ToString("0.00", CultureInfo.InvariantCulture)
                        : throw entry.Value.Error($"'{entry.Value.Text}' is not a price")
            );
    }

    /// <summary>What the store has sold; an unreadable ledger is put aside, and the store starts a new one.</summary>
    Ledger ReadLedger()
    {
        if (!data.Exists(LedgerFile))
            return new();
        try
        {
            var ledger = JsonSerializer.Deserialize<Ledger>(data.ReadBounded(LedgerFile, MaxLedgerBytes)) ?? new();
            return ledger.IsWhole ? ledger : throw new JsonException("A list of the ledger is missing or has a gap.");
        }
        catch (Exception problem) when (problem is JsonException or InvalidDataException)
        {
            data.SetAside(LedgerFile);
            Log.Warning($"The store's ledger could not be read and was put aside: {problem.Message}");
            return new();
        }
    }

    void WriteLedger(Ledger ledger) => data.Write(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));

    static ServiceException Refusal(string code, string message) => new(code, message);

    sealed class Ledger
    {
        public int Next { get; set; }
        public List<StorePurchase> Unconfirmed { get; set; } = [];
        public List<string> Owned { get; set; } = [];

        /// <summary>A ledger that parses can still lack a list or an entry's ids, and would fail the store later.</summary>
        public bool IsWhole =>
            Unconfirmed is not null
            && Owned is not null
            && Unconfirmed.All(entry => entry is { TransactionId: not null, ProductId: not null })
            && !Owned.Contains(null!);
    }
}
