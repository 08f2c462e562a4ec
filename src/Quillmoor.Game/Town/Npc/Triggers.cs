/*
 * Names the motions as strings that NPC hands to its CharacterBody, as when MoveToCalling passes
 * Call through StandFor. The compiler does not check the text, so a changed value must still match
 * what the animators answer to.
 */
namespace Quillmoor.Game.Town.Npc;

/// <summary>The motions that every character's animator answers.</summary>
public static class Triggers
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Smoke = "Smoke";
    public const string Call = "Call";
    public const string Hit = "Hit";
    public const string Terrified = "Terrified";
    public const string FaceUp = "FaceUp";
    public const string FaceDown = "FaceDown";
    public const string LookAround = "LookAround";
    public const string Take = "Take";
    public const string Put = "Put";
    public const string Plant = "Plant";
    public const string Cut = "Cut";
    public const string Interact = "Interact";
}
