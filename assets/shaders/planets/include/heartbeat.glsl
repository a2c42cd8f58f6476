// The living planet's pulse, as PlanetHeart publishes it.
uniform float _HeartBeat;
uniform float _Heart_HP;

// 1 while the heart lives, fading to 0.
float vitality() { return min(_HeartBeat, 1.0); }

// 0 between beats and 1 at the height of one.
float throb() { return max(_HeartBeat - 1.0, 0.0) * 4.0; }

// How brightly the blood shines: more with each beat, and more as the heart labours.
float bloodGlow() { return vitality() * (0.35 + throb() * (1.0 + _Heart_HP) + _Heart_HP * 0.4); }
