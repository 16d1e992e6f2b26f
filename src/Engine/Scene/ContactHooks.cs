namespace Shatterbots.Engine.Scene;

/// <summary>The contact, trigger and joint-break hooks of a component type, as flags.</summary>
[Flags]
internal enum ContactHooks
{
    None = 0,
    CollisionEnter = 1 << 0,
    CollisionStay = 1 << 1,
    CollisionExit = 1 << 2,
    TriggerEnter = 1 << 3,
    TriggerStay = 1 << 4,
    TriggerExit = 1 << 5,
    JointBreak = 1 << 6,
}
