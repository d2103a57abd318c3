// Short names for what nearly every line of a battle mentions. Every project that uses the game compiles this file.
global using AIState = Brindlewick.Constants.Units.AIState;
global using DamageType = Brindlewick.Constants.Damage.Type;
global using DmgSource = Brindlewick.Constants.Damage.DmgSource;
global using Stats = Brindlewick.Constants.Units.Stats;
global using Team = Brindlewick.Constants.Units.Team;
global using UnitID = Brindlewick.Constants.Units.ID;
global using UnitState = Brindlewick.Constants.Units.Animations;
global using UnitType = Brindlewick.Constants.Units.Type;
