global using BeamCategory = Kestrane.PlanetRuinox.WeaponSpawner.BeamCategory;
global using BeamType = Kestrane.PlanetRuinox.WeaponSpawner.BeamType;
global using FactionId = Kestrane.PlanetRuinox.Faction.FactionId;
global using WeaponCategory = Kestrane.PlanetRuinox.WeaponSpawner.WeaponCategory;
