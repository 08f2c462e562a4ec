namespace Quillmoor.Game.Town.Phone;

/// <summary>The price list, whose rows look after themselves.</summary>
public sealed class PhoneProductsScreenUI : View;
