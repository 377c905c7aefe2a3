using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brambleholt.Engine;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Storage;
using Brambleholt.Engine.Storage.Authored;

namespace Brambleholt.Services.Store;

/// <summary>
/// A store on this machine: its prices come from a price list among the game's files, the player pays by saying yes
/// on a sheet, and nothing is charged. Its ledger in the data folder keeps every purchase until the game confirms
/// it, so one that a quit cut short is handed over at the next start, and remembers what is owned for good. Each
/// purchase on it carries a seal made with a key of this folder, and only sealed ones are handed over: a ledger
/// written by hand, or brought from another machine, lists purchases that this store never took.
/// </summary>
public sealed class LocalStore(ContentFolder content, DataFolder data, IPurchaseSheet sheet) : LocalService, IStore
{
    /// <summary>The price list: a currency sign and, under <c>products</c>, each product's price.</summary>
    public const string PriceList = "store.yaml";

    public const string LedgerFile = "store_ledger.json";

    /// <summary>The key that seals the ledger's purchases.</summary>
    public const string SealKeyFile = "store_ledger.key";

    const int SealKeyBytes = 32;

    const int TransactionTagBytes = 8;

    // A ledger holds a handful of purchases waiting for the game and the products owned for good.
    const int MaxLedgerBytes = 256 * 1024;

    Dictionary<string, StoreProduct>? products;
    bool asking;
    byte[]? sealKey;

    public Task<StoreCatalogue> Initialize(IReadOnlyList<ProductDefinition> products) =>
        Answer(() =>
        {
            var prices = ReadPrices();
            this.products = products
                .Where(definition => prices.ContainsKey(definition.Id))
                .ToDictionary(
                    definition => definition.Id,
                    definition => new StoreProduct(definition.Id, definition.Kind, prices[definition.Id], true)
                );
            return new StoreCatalogue(
                [.. this.products.Values],
                [.. ReadLedger().Unconfirmed.Select(entry => entry.Purchase)]
            );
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
        // The number counts this folder's purchases; the random part keeps them apart from another machine's, whose
        // save may come here through the cloud remembering its own purchases by their ids.
        var tag = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TransactionTagBytes));
        var number = ledger.Next.ToString(CultureInfo.InvariantCulture);
        var purchase = new StorePurchase($"local-{number}-{tag}", product.Id);
        ledger.Unconfirmed.Add(Entry.Sealed(purchase, SealOf(purchase, SealKey(create: true)!)));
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
            if (!ledger.IsWhole)
                throw new JsonException("A list of the ledger is missing or has a gap.");
            var key = SealKey(create: false);
            var unsealed = ledger.Unconfirmed.RemoveAll(entry =>
                key is null || !CryptographicOperations.FixedTimeEquals(entry.SealBytes, SealOf(entry.Purchase, key))
            );
            if (unsealed > 0)
                Log.Warning(
                    $"The store's ledger lists {unsealed} purchases that it did not seal; they are not handed over."
                );
            return ledger;
        }
        catch (Exception problem) when (problem is JsonException or InvalidDataException)
        {
            data.SetAside(LedgerFile);
            Log.Warning($"The store's ledger could not be read and was put aside: {problem.Message}");
            return new();
        }
    }

    /// <summary>The folder's sealing key; a missing or spoilt one is made anew only when a purchase needs it.</summary>
    byte[]? SealKey(bool create)
    {
        if (sealKey is not null)
            return sealKey;
        try
        {
            if (data.Exists(SealKeyFile) && data.Load<byte[]>(SealKeyFile) is { Length: SealKeyBytes } kept)
                return sealKey = kept;
        }
        catch (InvalidDataException problem)
        {
            Log.Warning($"The store's sealing key could not be read: {problem.Message}");
        }
        if (!create)
            return null;
        var made = RandomNumberGenerator.GetBytes(SealKeyBytes);
        // Written before the purchase it seals, so that a quit never leaves a sealed purchase without its key.
        data.Save(SealKeyFile, made);
        return sealKey = made;
    }

    static byte[] SealOf(StorePurchase purchase, byte[] key) =>
        HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{purchase.TransactionId}\n{purchase.ProductId}"));

    void WriteLedger(Ledger ledger) => data.Write(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));

    static ServiceException Refusal(string code, string message) => new(code, message);

    sealed class Ledger
    {
        public int Next { get; set; }
        public List<Entry> Unconfirmed { get; set; } = [];
        public List<string> Owned { get; set; } = [];

        /// <summary>A ledger that parses can still lack a list or an entry's ids, and would fail the store later.</summary>
        public bool IsWhole =>
            Unconfirmed is not null
            && Owned is not null
            && Unconfirmed.All(entry => entry is { TransactionId: not null, ProductId: not null })
            && !Owned.Contains(null!);
    }

    /// <summary>A purchase as the ledger keeps it: the purchase and its seal, written as hexadecimal.</summary>
    sealed class Entry
    {
        public string TransactionId { get; set; } = null!;
        public string ProductId { get; set; } = null!;
        public string? Seal { get; set; }

        public static Entry Sealed(StorePurchase purchase, byte[] seal) =>
            new()
            {
                TransactionId = purchase.TransactionId,
                ProductId = purchase.ProductId,
                Seal = Convert.ToHexStringLower(seal),
            };

        [System.Text.Json.Serialization.JsonIgnore]
        public StorePurchase Purchase => new(TransactionId, ProductId);

        [System.Text.Json.Serialization.JsonIgnore]
        public byte[] SealBytes =>
            Seal is { Length: SealKeyBytes * 2 } && Seal.All(char.IsAsciiHexDigit) ? Convert.FromHexString(Seal) : [];
    }
}
