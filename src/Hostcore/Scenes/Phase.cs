namespace Hostcore;

/// <summary>The callbacks that recur, each named as its method of <see cref="Component"/> less the "On".</summary>
enum Phase { PhysicsStep, Update, Animate, LateUpdate, Present }
