using System.Text.Json;

namespace Pomeli.Game.Services;

/// <summary>The coins or gems that a product of the store grants. Its id is also the term of its title.</summary>
public sealed record Pack(string Id, cardcoinreward Reward, int Amount, string Picture)
{
    public static IReadOnlyList<Pack> All =>
        field ??= JsonSerializer.Deserialize(Content.ReadText("shop/packs.json"), ServicesJson.Default.PackArray)!;

    public int Coins => Reward == cardcoinreward.Coin ? Amount : 0;

    public int Gems => Reward == cardcoinreward.Gem ? Amount : 0;

    public static Pack? Find(string id) => All.FirstOrDefault(pack => pack.Id == id);
}

public enum cardcoinreward
{
    Coin,
    Gem,
}
