namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>What the player calls their business. It is only ever shown as plain text.</summary>
public sealed class OrganizationName : Component, ISingleInstance
{
    public const string DEFAULT_ORGANIZATION_NAME = "My Organization";

    public Signal OnNameChanged { get; } = new();

    public string? Name
    {
        get => SaveController.Instance.Progression.OrganizationName;
        set
        {
            SaveController.Instance.Progression.OrganizationName = value;
            OnNameChanged.Raise();
        }
    }

    public string ShownName => string.IsNullOrEmpty(Name) ? DEFAULT_ORGANIZATION_NAME : Name;
}
