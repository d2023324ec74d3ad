/*
 * Keys the Feedback.Impacts table; a member without an entry there makes Feedback.Of throw.
 */
namespace Tremlet;

public enum ImpactFeedback
{
    Light,
    Medium,
    Heavy,
    Soft,
    Rigid,
}
