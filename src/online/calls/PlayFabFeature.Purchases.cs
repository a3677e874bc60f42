/*
 * Runs catalogue purchases and reads the catalogue itself. A purchase takes three calls in order:
 * StartPurchase yields an order id and payment options, PayForPurchase pays that order with a
 * provider and currency, and ConfirmPurchase completes it. All of them go through CallShop, which
 * derives the endpoint from the calling method's name, logs the answer and then passes it on.
 */
using System.Runtime.CompilerServices;

namespace KovraGames.PlayFab;

public static partial class PlayFabFeature
{
    /// <summary>
    /// The method's name is part of the request: it becomes "Client/StartPurchase", so renaming it
    /// would call another endpoint. An answer without payment options logs just the order id.
    /// </summary>
    public static void StartPurchase(
        string catalog,
        string itemID,
        uint quantity,
        string annotation,
        Action<StartPurchaseResult>? successCallback,
        Action<string>? failCallback) => CallShop(
        new
        {
            CatalogVersion = catalog,
            Items = new[] { new { ItemId = itemID, Quantity = quantity, Annotation = annotation } },
        },
        result =>
        [
            $"OrderID : {result.OrderId}",
            .. (result.PaymentOptions ?? [])
                .Select(way => $"Payment option : {way.ProviderName} / {way.Price} / {way.Currency}"),
        ],
        successCallback,
        failCallback);

    /// <summary>
    /// The order id, provider and currency should come from the StartPurchase answer. The
    /// transaction id is optional and goes through Wire.IfAny, so an empty one counts as absent.
    /// </summary>
    public static void PayForPurchase(
        string orderID,
        string providerName,
        string currency,
        string? providerTransactionId,
        Action<PayForPurchaseResult>? successCallback,
        Action<string>? failCallback) => CallShop(
        new
        {
            OrderId = orderID,
            ProviderName = providerName,
            Currency = currency,
            ProviderTransactionId = Wire.IfAny(providerTransactionId),
        },
        result =>
        [
            $"OrderID : {result.OrderId}, ProviderData : {result.ProviderData}, Status : {result.Status}",
            $"PurchasePrice : {result.PurchasePrice} {result.PurchaseCurrency}",
        ],
        successCallback,
        failCallback);

    public static void ConfirmPurchase(
        string orderID, Action<ConfirmPurchaseResult>? successCallback, Action<string>? failCallback) =>
        CallShop(new { OrderId = orderID }, result => [$"OrderID : {result.OrderId}"], successCallback, failCallback);

    /// <summary>
    /// Logs the item count first, then one line for each item.
    /// </summary>
    public static void GetCatalogItems(
        string catalogID, Action<GetCatalogItemsResult>? successCallback, Action<string>? failCallback) => CallShop(
        new { CatalogVersion = catalogID },
        result => [$"Items found in catalag {catalogID} : {result.Catalog.Count}", .. result.Catalog.Select(Describe)],
        successCallback,
        failCallback);

    private static string Describe(CatalogItem item)
    {
        // Prices of 100 in AA and 5 in BB read "AA=100 - BB=5"; an item without prices gives an
        // empty list.
        var prices = (item.VirtualCurrencyPrices ?? []).Select(price => $"{price.Key}={price.Value}");
        return $"Catalog item found : {item.ItemId} , prices : {string.Join(" - ", prices)}";
    }

    /// <summary>Calls the operation that has the caller's name, and logs what it answers.</summary>
    private static void CallShop<T>(
        object request,
        Func<T, string[]> describe,
        Action<T>? onSuccess,
        Action<string>? onFailure,
        [CallerMemberName] string operation = "") where T : class => Call<T>(
        $"Client/{operation}",
        request,
        result =>
        {
            // Logging comes before the callback, so an exception thrown while describing the
            // answer would keep onSuccess from running. Describers therefore have to cope with
            // optional fields that are null.
            foreach (var line in describe(result))
                KovraLogger.Logger.Log(operation, line);
            onSuccess?.Invoke(result);
        },
        error => onFailure?.Invoke(error.GenerateErrorReport()));
}
