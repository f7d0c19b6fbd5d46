/*
 * Pairs a good with an amount, writes it for display next to what the player can pay, and saves
 * and loads it.
 */
namespace Solvane.Game.Economy;

/// <summary>An amount of one good.</summary>
public record struct ResourceItem(EnumResource Resource, int Amount) : ILiveBindingObject, IJsonSerializableObject
{
    /// <summary>
    /// MissingAmount is zero or negative: a price of 50 with 30 in store gives -20.
    /// </summary>
    public readonly void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateInt((int)Resource, "Type")
        .UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(Resource), "Icon")
        .UpdateInt(Amount, "Amount")
        .UpdateBool(GlobalResourceManager.Instance.CanPay(this), "CanPay")
        .UpdateInt(-GlobalResourceManager.Instance.MissingAmountToPay(Resource, Amount), "MissingAmount");

    public readonly void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Resource", (int)Resource);
        writer.WritePropertyNameAndValue("Amount", Amount);
    }

    /// <summary>
    /// Absent values load as None and 0.
    /// </summary>
    public void LoadFromJson(JsonElement json) => this = new(json.AsValueCast("Resource", EnumResource.None), json.AsValue("Amount", 0));
}
