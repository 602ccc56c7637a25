/*
 * Plays a store's part with a sheet on which the player confirms, cancels or fails the order. Buy
 * keeps the two callbacks as the pending order and opens the sheet; each way of ending takes the
 * order through TakeOrder and calls one of them. Since taking also clears it, an order is answered
 * once at most, however the sheet goes away.
 */
namespace Pomeli.Game.Services;

/// <summary>The desktop's stand-in for a store: a sheet that takes no money, on which the player picks how a purchase ends.</summary>
public sealed class TestStore : Component, IPurchaseService
{
    public Sprite picture = null!;
    public Label labelProduct = null!;
    public Label labelNotice = null!;
    public Button btConfirm = null!;
    public Button btFail = null!;

    (Action Completed, Action<PurchaseFailure> Failed)? order;

    /// <summary>
    /// A price in the config is what makes a product exist here; an id without one gives null.
    /// </summary>
    public Product? Find(string id) => Main.main.Config.Products.GetValueOrDefault(id) is { } price ? new Product(id, price) : null;

    public void Buy(Product product, Action completed, Action<PurchaseFailure> failed)
    {
        // An order still pending is cancelled before it is replaced, or its buyer would get no
        // answer.
        TakeOrder()?.Failed(PurchaseFailure.Cancelled);
        order = (completed, failed);
        picture.Picture = Pack.Find(product.Id) is { } pack ? Picture.Named(pack.Picture) : null;
        labelProduct.Text = Texts.Get("teststore/product", Texts.Get(product.Id), Markup.Literal(product.LocalizedPrice));
        labelNotice.SetTerm("teststore/notice");
        btConfirm.Interactable = btFail.Interactable = true;
        Dialogs.ShowDialog(this);
    }

    public void Confirm()
    {
        Dialogs.CloseDialog(this);
        TakeOrder()?.Completed();
    }

    public void Cancel()
    {
        Dialogs.CloseDialog(this);
        TakeOrder()?.Failed(PurchaseFailure.Cancelled);
    }

    /// <summary>
    /// The sheet stays open to show the notice, with both outcome buttons off. Cancelling
    /// afterwards only closes it, because the order is already taken.
    /// </summary>
    public void Fail()
    {
        Sound.Play("sfx-wrong");
        labelNotice.SetTerm("teststore/failed");
        btConfirm.Interactable = btFail.Interactable = false;
        TakeOrder()?.Failed(PurchaseFailure.Declined);
    }

    /// <summary>
    /// Covers a sheet that disappears without a button, so the order does not stay open.
    /// </summary>
    protected override void WhenDisabled() => TakeOrder()?.Failed(PurchaseFailure.Cancelled);

    (Action Completed, Action<PurchaseFailure> Failed)? TakeOrder()
    {
        var taken = order;
        order = null;
        return taken;
    }
}
