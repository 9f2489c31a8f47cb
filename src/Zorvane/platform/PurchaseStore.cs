using System.Text;

namespace Zorvane.Platform;

/// <summary>
/// The phone's in-app purchase service, as a local stand-in. The game initializes it with its catalogue and a
/// listener; a purchase shows a confirmation card (the product and its price, Buy and Cancel), and what the player
/// decides reaches the listener on a later frame, on the main thread. A paid purchase is written to the data folder
/// before it is delivered and stays there until the game answers it complete, so one not answered complete (the game
/// answered pending, or the process stopped first) is delivered again at the next initialization.
/// </summary>
public sealed class PurchaseStore
{
    public const string OrdersFile = "purchases.txt";

    private readonly string folder;
    private readonly Queue<Action> due = new();
    private readonly HashSet<string> inFlight = new(StringComparer.Ordinal);
    private IStoreListener? listener;
    private StoreController? controller;

    /// <summary>The store's own price labels; a product it has none for reads "$ 0.99".</summary>
    private static readonly Dictionary<string, string> prices = new(StringComparer.Ordinal)
    {
        ["gem1000"] = "$ 0.99", ["gem3000"] = "$ 2.99", ["gem5000"] = "$ 4.99", ["gem10000"] = "$ 9.99",
        ["gem30000"] = "$ 29.99", ["gem50000"] = "$ 49.99", ["ad_remove"] = "$ 2.99",
    };

    /// <param name="setting">The window's setting for the next purchase: "fail", "stop", or "id:TEXT" (delivered as TEXT).</param>
    public PurchaseStore(string folder, string? setting = null)
    {
        this.folder = folder;
        switch (setting)
        {
            case null or "": break;
            case "fail": Next = NextPurchase.Fail; break;
            case "stop": Next = NextPurchase.StopBeforeAnswer; break;
            case var s when s.StartsWith("id:", StringComparison.Ordinal):
                Next = NextPurchase.UnknownId;
                UnknownId = s[3..];
                break;
            default: Log.Notice("store: unknown purchase setting '" + setting + "'"); break;
        }
    }

    /// <summary>How the next confirmed purchase ends; back to <see cref="NextPurchase.Normal"/> once used.</summary>
    public NextPurchase Next { get; set; }

    /// <summary>The id that <see cref="NextPurchase.UnknownId"/> delivers.</summary>
    public string UnknownId { get; set; } = "unknown";

    /// <summary>When set, initialization fails with this reason.</summary>
    public string? InitializeFailure { get; set; }

    /// <summary>Ids of the catalogue that the store does not list.</summary>
    public HashSet<string> Unlisted { get; } = new(StringComparer.Ordinal);

    /// <summary>How many times the game asked the store to initialize.</summary>
    public int InitializeCalls { get; private set; }

    /// <summary>The product whose confirmation card is shown, or null.</summary>
    public StoreProduct? Confirming { get; private set; }

    /// <summary>Every delivered purchase with the game's answer (null: the process stopped before it), oldest first.</summary>
    public List<(StoreOrder order, PurchaseAnswer? answer)> Answers { get; } = new();

    /// <summary>Asks the store to initialize with the game's catalogue; the listener hears the outcome on the next frame.</summary>
    public void Initialize(IEnumerable<(string id, ProductType type)> catalogue, IStoreListener receiver)
    {
        InitializeCalls++;
        listener = receiver;
        var listed = catalogue.Select(c => new StoreProduct(c.id, c.type, prices.GetValueOrDefault(c.id, "$ 0.99"), true)).ToList();
        due.Enqueue(() =>
        {
            if (InitializeFailure is { } reason)
            {
                receiver.OnInitializeFailed(reason);
                return;
            }
            controller = new StoreController(this, listed.Where(p => !Unlisted.Contains(p.Id)));
            receiver.OnInitialized(controller, new StoreExtensions());
            foreach (var order in ReadOrders())
                if (!inFlight.Contains(order.TransactionId)) Deliver(order);
        });
    }

    /// <summary>Runs what is due this frame; the engine calls it at the start of every frame.</summary>
    public void Tick()
    {
        for (int n = due.Count; n > 0; n--) due.Dequeue()();
    }

    internal void Begin(StoreProduct product)
    {
        if (Confirming is not null)
        {
            due.Enqueue(() => listener?.OnPurchaseFailed(product, "ExistingPurchasePending"));
            return;
        }
        Confirming = product;
    }

    /// <summary>The card's Buy: the purchase is paid, written down and delivered on the next frame (or fails, by the setting).</summary>
    public void Confirm()
    {
        if (Confirming is not { } product) return;
        Confirming = null;
        var next = Next;
        Next = NextPurchase.Normal;
        if (next == NextPurchase.Fail)
        {
            due.Enqueue(() => listener?.OnPurchaseFailed(product, "PurchasingUnavailable"));
            return;
        }
        var order = new StoreOrder(next == NextPurchase.UnknownId ? UnknownId : product.Id, "T" + Guid.NewGuid().ToString("N")[..16]);
        var orders = ReadOrders();
        orders.Add(order);
        WriteOrders(orders);
        bool stop = next == NextPurchase.StopBeforeAnswer;
        due.Enqueue(() => Deliver(order, stop));
    }

    /// <summary>The card's Cancel: the purchase fails as cancelled by the player.</summary>
    public void Cancel()
    {
        if (Confirming is not { } product) return;
        Confirming = null;
        due.Enqueue(() => listener?.OnPurchaseFailed(product, "UserCancelled"));
    }

    private void Deliver(StoreOrder order, bool stop = false)
    {
        if (listener is null) return;
        inFlight.Add(order.TransactionId);
        var answer = listener.ProcessPurchase(order);
        if (stop)
        {
            // The process is gone before the answer is taken: the order stays on disk as it was.
            Answers.Add((order, null));
            return;
        }
        Answers.Add((order, answer));
        if (answer == PurchaseAnswer.Complete) Finish(order);
    }

    internal void Finish(StoreOrder order)
    {
        var orders = ReadOrders();
        if (orders.RemoveAll(o => o.TransactionId == order.TransactionId) > 0) WriteOrders(orders);
    }

    /// <summary>The purchases paid and not yet answered complete, as kept in the data folder.</summary>
    public List<StoreOrder> ReadOrders()
    {
        var list = new List<StoreOrder>();
        var path = Path.Combine(folder, OrdersFile);
        try
        {
            if (!File.Exists(path)) return list;
            foreach (var line in File.ReadAllLines(path, Encoding.UTF8))
            {
                var parts = line.Split('\t');
                if (parts.Length == 2 && parts[0].Length > 0 && parts[1].Length > 0) list.Add(new StoreOrder(parts[1], parts[0]));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("store: the unfinished purchases could not be read: " + e.Message);
        }
        return list;
    }

    private void WriteOrders(List<StoreOrder> orders)
    {
        var path = Path.Combine(folder, OrdersFile);
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                var bytes = Encoding.UTF8.GetBytes(string.Concat(orders.Select(o => o.TransactionId + "\t" + o.ProductId + "\n")));
                f.Write(bytes);
                f.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice("store: the unfinished purchases could not be written: " + e.Message);
        }
    }
}
